using Game.Framework.StateMachines;

namespace Game.Battle.Turntable.Monster;

/// <summary>A state that plays its animation once and waits for the monster to say that it is done.</summary>
public abstract class MonsterWaitState(MonsterHandler handler, MonsterHandler.EState state, bool loop)
    : StateBase<MonsterHandler>(handler, $"{state}", loop)
{
    bool waiting;

    protected override void DoEnter()
    {
        waiting = true;
        Handler.AnimationDone += OnAnimationDone;
        Handler.ChangeState(State, Loop);
    }

    protected override EResult DoUpdate() => EResult.Running;

    protected override void DoExit() => StopWaiting();

    /// <summary>The animation has ended.</summary>
    protected virtual void OnDone()
    {
        StopWaiting();
        Handler.ChangeState(nameof(MonsterHandler.EState.Idle));
    }

    void OnAnimationDone()
    {
        if (waiting)
            OnDone();
    }

    void StopWaiting()
    {
        waiting = false;
        Handler.AnimationDone -= OnAnimationDone;
    }
}
