namespace Game.Tasks.Navigation;

/// <summary>Opens the stages of the battle mode.</summary>
public sealed class NavigationTrigger20 : IAreaTrigger
{
    public void Execute() =>
        NavigationTriggerManager.Load(EScene.MariStageScene, curtain: LoadingCurtain.EId.Id2);
}
