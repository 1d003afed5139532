/*
 * Needs no follow-up request, so Load takes its plain ChangeScene path.
 */
namespace Game.Tasks.Navigation;

/// <summary>Opens the aquarium lab.</summary>
public sealed class NavigationTrigger22 : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.Load(EScene.AquariumLabScene);
}
