namespace Game.Battle.Tower.Heroes;

/// <summary>Lasts until a one-off animation of the fish has played, then goes back to idling.</summary>
public sealed class HeroAttack(HeroController hero) : HeroStateBase(hero, nameof(HeroController.EState.Attack), loop: false, HeroController.EState.Idle)
{
    protected override void InitListener() => Handler.AddEventListener(OnAnimationDone);

    protected override void DoExit()
    {
        Handler.RemoveEventListener(OnAnimationDone);
        base.DoExit();
    }

    void OnAnimationDone(string _)
    {
        Result = EResult.Ended;
        Handler.RemoveEventListener(OnAnimationDone);
    }
}
