using Game.Framework.EventBus;

namespace Game.Tasks.Navigation;

/// <summary>Opens the fish box on the tab that the task names.</summary>
public sealed class NavigationTrigger14 : IAreaTrigger, IAreaTagTrigger
{
    const int AdultTab = 1;

    public void Execute() => Notification.Instance.OpenFishSpawn(AdultTab);

    public void Execute(int areaLocal, int areaType) => Notification.Instance.OpenFishSpawn(areaType);
}
