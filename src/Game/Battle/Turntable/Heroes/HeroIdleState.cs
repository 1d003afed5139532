namespace Game.Battle.Turntable.Heroes;

/// <summary>The hero waits.</summary>
public sealed class HeroIdleState(HeroHandler handler, float seconds)
    : HeroTimeState(handler, HeroHandler.EState.Idle, HeroHandler.EAnimationState.Idle, true, seconds);
