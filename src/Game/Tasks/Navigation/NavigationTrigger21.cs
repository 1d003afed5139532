/*
 * Loads the scene additively with the default curtain and no follow-up request.
 */
namespace Game.Tasks.Navigation;

/// <summary>Opens the building center.</summary>
public sealed class NavigationTrigger21 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.Load(EScene.BuildingCenterScene);
}
