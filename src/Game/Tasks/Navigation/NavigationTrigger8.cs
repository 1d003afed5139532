using Game.Framework.EventBus;
using Game.Town.Store;

namespace Game.Tasks.Navigation;

/// <summary>Opens the building store, on the tab and the area that the task names.</summary>
public sealed class NavigationTrigger8 : IAreaTrigger, IAreaTagTrigger
{
    public void Execute() => NavigationTriggerManager.Load(EScene.BuildingScene);

    public void Execute(int areaLocal, int areaType) => Open((BuildingStore.EType)areaType, (BuildingStore.EArea)areaLocal);

    /// <summary>Opens the store and tells it where to turn once it has loaded.</summary>
    public static void Open(BuildingStore.EType type, BuildingStore.EArea area) => NavigationTriggerManager.Load(
        EScene.BuildingScene, () => Notification.Post(new BuildingStoreEvent(null) { Type = type, Area = area }));
}
