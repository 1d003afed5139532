using Game.Framework.StateMachines;

namespace Game.Battle.Turntable.Monster;

/// <summary>The monster breathes and waits; the state ends at its first update and stays so.</summary>
public sealed class MonsterIdleState(MonsterHandler handler) : StateBase<MonsterHandler>(handler, nameof(MonsterHandler.EState.Idle), true)
{
    protected override void DoEnter() => Handler.ChangeState(State, Loop);

    protected override EResult DoUpdate() => EResult.Ended;

    protected override void DoExit()
    {
    }
}
