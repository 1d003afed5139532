/*
 * Does nothing when the event scene is already on top or does not exist.
 */
namespace Game.Tasks.Navigation;

/// <summary>Opens the events.</summary>
public sealed class NavigationTrigger23 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.Load(EScene.EventScene);
}
