namespace Game.Battle.Turntable.Heroes;

/// <summary>The hero takes a buff.</summary>
public sealed class HeroTenetState(HeroHandler handler, float seconds)
    : HeroTimeState(handler, HeroHandler.EState.Tenet, HeroHandler.EAnimationState.Solo, false, seconds)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Log.Info("HeroTenetState::Enter");
        Handler.SetMessage("使用 Buff");
    }

    protected override void DoExit() => BackToIdle();
}
