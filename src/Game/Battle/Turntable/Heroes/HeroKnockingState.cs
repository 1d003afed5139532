/*
 * Starts the rush on entry; at .25 seconds each way it is over well within the one second that
 * HeroStateMachine gives the state.
 */
namespace Game.Battle.Turntable.Heroes;

/// <summary>The hero rushes at the monster and back.</summary>
public sealed class HeroKnockingState(HeroHandler handler, float seconds)
    : HeroTimeState(handler, HeroHandler.EState.Knocking, HeroHandler.EAnimationState.Swim, false, seconds)
{
    protected override void DoEnter()
    {
        base.DoEnter();
        Handler.MoveHandler.MoveTo(HeroMoveHandler.EPath.Knocking);
    }

    protected override void DoExit() => BackToIdle();
}
