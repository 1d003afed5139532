namespace Game.Tasks.Navigation;

/// <summary>Opens the gacha machines.</summary>
public sealed class NavigationTrigger11 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.Load(EScene.GashaScene);
}
