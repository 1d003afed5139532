using Game.Framework.StateMachines;

namespace Game.Battle.Tower.Heroes;

/// <summary>A state of a fish on the stage: it runs until it ends, and then hands over to its next state.</summary>
public abstract class HeroStateBase(HeroController hero, string name, bool loop, HeroController.EState nextState)
    : StateBase<HeroController>(hero, name, loop)
{
    public HeroController.EState nextState = nextState;

    public EResult Result { get; protected set; }

    public virtual HeroController.EState GetState() => Enum.Parse<HeroController.EState>(State);

    public virtual HeroController.EAnimation GetAnimation() => HeroController.EAnimation.Solo;

    protected virtual void InitListener()
    {
    }

    protected override void DoEnter()
    {
        Result = EResult.Running;
        InitListener();
    }

    protected override EResult DoUpdate() => Result;

    protected override void DoExit()
    {
        if (nextState != HeroController.EState.None)
            Handler.ChangeState(nextState);
    }
}
