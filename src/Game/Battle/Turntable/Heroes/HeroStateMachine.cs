/*
 * Registers the hero's states under their EState names, the same text that HeroHandler.ChangeState
 * uses to pick one.
 */
using Game.Battle.Turntable.Scripts;
using Game.Framework.StateMachines;

namespace Game.Battle.Turntable.Heroes;

/// <summary>A hero's states by name; every timed one lasts a second.</summary>
public sealed class HeroStateMachine(HeroHandler handler, string skillDesc) : StateMachineBuilder
{
    const float StateSeconds = 1;
    const float DecisionMinSeconds = .3f;
    const float DecisionMaxSeconds = 2;

    /// <summary>
    /// HeroHandler sets this just before a scripted change of state. A change without a script,
    /// such as the return to idle, leaves the last one in place.
    /// </summary>
    public HeroBaseScript? Script { get; set; }

    public override void Init()
    {
        AddState(nameof(HeroHandler.EState.Idle), new HeroIdleState(handler, StateSeconds));
        AddState(nameof(HeroHandler.EState.Attack), new HeroAttackState(handler, StateSeconds));
        AddState(nameof(HeroHandler.EState.Knocking), new HeroKnockingState(handler, StateSeconds));
        AddState(nameof(HeroHandler.EState.Tenet), new HeroTenetState(handler, StateSeconds));
        // Takes the room's BehaviorCollector for its conditions and draws its own wait instead of
        // using StateSeconds.
        AddState(nameof(HeroHandler.EState.Decision),
            new HeroDecisionState(handler, handler.CompassRoom.BehaviorCollector, DecisionMinSeconds, DecisionMaxSeconds));
        AddState(nameof(HeroHandler.EState.Skill), new HeroSkillState(handler, StateSeconds, skillDesc));
    }
}
