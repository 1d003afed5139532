namespace Game.Tasks.Navigation;

/// <summary>Opens the friends window.</summary>
public sealed class NavigationTrigger6 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.Load(EScene.SocialScene);
}
