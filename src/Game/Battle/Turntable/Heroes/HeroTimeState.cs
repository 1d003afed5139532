using Game.Framework.StateMachines;

namespace Game.Battle.Turntable.Heroes;

/// <summary>A hero's state that lasts a fixed time.</summary>
public abstract class HeroTimeState(HeroHandler handler, HeroHandler.EState state, HeroHandler.EAnimationState animation, bool loop, float durationSeconds)
    : StateBase<HeroHandler>(handler, $"{state}", loop)
{
    float _elapsedTime;

    /// <summary>The figure's animation of the state; the battle keeps it but plays none.</summary>
    public HeroHandler.EAnimationState Animation => animation;

    protected override void DoEnter() => _elapsedTime = 0;

    protected override EResult DoUpdate()
    {
        _elapsedTime += Time.Delta;
        return _elapsedTime < durationSeconds ? EResult.Running : EResult.Ended;
    }

    protected override void DoExit()
    {
    }

    /// <summary>Every timed state but the idle one goes back to it.</summary>
    protected void BackToIdle() => Handler.ChangeState(HeroHandler.EState.Idle, null);
}
