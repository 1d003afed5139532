using Game.Town.Store;

namespace Game.Tasks.Navigation;

/// <summary>Opens the building store on its offers.</summary>
public sealed class NavigationTrigger24 : IAreaTrigger
{
    public void Execute() => NavigationTrigger8.Open(BuildingStore.EType.Tag0, BuildingStore.EArea.Promote);
}
