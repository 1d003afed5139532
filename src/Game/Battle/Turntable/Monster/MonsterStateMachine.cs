/*
 * Registers one state object per EState name, all sharing the same handler. MonsterHandler calls
 * Init in OnCreate, before any ChangeState; the keys must equal the enum names, because callers
 * ask by nameof.
 */
using Game.Framework.StateMachines;

namespace Game.Battle.Turntable.Monster;

/// <summary>The monster's states by name.</summary>
public sealed class MonsterStateMachine(MonsterHandler handler) : StateMachineBuilder
{
    public override void Init()
    {
        AddState(nameof(MonsterHandler.EState.Angry), new MonsterAngryState(handler));
        AddState(nameof(MonsterHandler.EState.Attack), new MonsterAttackState(handler));
        AddState(nameof(MonsterHandler.EState.Dead), new MonsterDeadState(handler));
        AddState(nameof(MonsterHandler.EState.Idle), new MonsterIdleState(handler));
    }
}
