/*
 * Shows the buff text over the hero once, on entry, and returns to idle on exit.
 */
namespace Game.Battle.Turntable.Heroes;

/// <summary>The hero takes a buff.</summary>
public sealed class HeroTenetState(HeroHandler handler, float seconds)
    : HeroTimeState(handler, HeroHandler.EState.Tenet, HeroHandler.EAnimationState.Solo, false, seconds)
{
    static readonly TextId BuffMessage = new(6943);

    protected override void DoEnter()
    {
        base.DoEnter();
        Log.Info("HeroTenetState::Enter");
        // The TextId is converted to a string here, at each entry.
        Handler.SetMessage(BuffMessage);
    }

    protected override void DoExit() => BackToIdle();
}
