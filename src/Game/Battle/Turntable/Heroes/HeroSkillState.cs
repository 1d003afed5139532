/*
 * Shows the description once, on entry, as a message over the hero; HeroTimeState then counts the
 * time, and the exit leads back to idle.
 */
namespace Game.Battle.Turntable.Heroes;

/// <summary>The hero shows its skill's battle description.</summary>
public sealed class HeroSkillState(HeroHandler handler, float seconds, string skillDesc)
    : HeroTimeState(handler, HeroHandler.EState.Skill, HeroHandler.EAnimationState.Solo, false, seconds)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Log.Info("HeroSkillState::Enter");
        Handler.SetMessage(skillDesc);
    }

    protected override void DoExit() => BackToIdle();
}
