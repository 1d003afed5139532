/*
 * Waits a random time and then picks the hero's next script. DoAwake pairs each condition with an
 * action, DoEnter draws the wait and DoUpdate counts it down. DoExit runs the action of the first
 * condition that succeeds, which creates a script and hands it to HeroHandler.AddScript, and that
 * changes the hero's state.
 */
using Game.Battle.Turntable.Behavior;
using Game.Battle.Turntable.Scripts;
using Game.Framework.StateMachines;

namespace Game.Battle.Turntable.Heroes;

/// <summary>The hero waits a while and then does what the first of its conditions that holds says.</summary>
public sealed class HeroDecisionState(HeroHandler handler, BehaviorCollector collector, float intervalMinSeconds, float intervalMaxSeconds)
    : StateBase<HeroHandler>(handler, nameof(HeroHandler.EState.Decision), false)
{
    const int Probability = 50;

    readonly List<IEngineConditional> _sequence = [];
    readonly Dictionary<string, Action> _actions = [];
    float _triggerSeconds;

    public HeroHandler.EAnimationState Animation => HeroHandler.EAnimationState.Idle;

    protected override void DoAwake()
    {
        // The keys must equal the conditions' type names, because DoExit looks the action up by
        // GetType().Name; a condition without an entry here would throw when chosen.
        _actions[nameof(AttackConditional)] = OnAttack;
        _actions[nameof(IdleConditional)] = OnIdle;
        _actions[nameof(KnockingConditional)] = OnKnocking;
        // The order is the priority: knocking is asked only when attack fails, and idle only when
        // both fail.
        _sequence.Add(new AttackConditional(collector, Probability));
        _sequence.Add(new KnockingConditional(collector, Probability));
        _sequence.Add(new IdleConditional());
    }

    /// <summary>
    /// The maximum bounds only the random part: with .3 and 2 from HeroStateMachine the wait runs
    /// from .3 up to 2.3 seconds.
    /// </summary>
    protected override void DoEnter() => _triggerSeconds = Rng.Range(0f, intervalMaxSeconds) + intervalMinSeconds;

    protected override EResult DoUpdate()
    {
        _triggerSeconds -= Time.Delta;
        return _triggerSeconds > 0 ? EResult.Running : EResult.Ended;
    }

    protected override void DoExit()
    {
        if (_sequence.FirstOrDefault(conditional => conditional.Success()) is { } chosen)
            _actions[chosen.GetType().Name]();
    }

    void OnAttack()
    {
        Log.Info("OnAttack");
        Handler.AddScript(ScriptFactory.Create(HeroHandler.EState.Attack, Handler.GetGoodsId()));
    }

    void OnKnocking()
    {
        Log.Info("OnKnocking");
        Handler.AddScript(ScriptFactory.Create(HeroHandler.EState.Knocking, Handler.GetGoodsId()));
    }

    void OnIdle()
    {
        Log.Info("OnIdle");
        Handler.AddScript(ScriptFactory.Create(HeroHandler.EState.Idle, Handler.GetGoodsId()));
    }
}
