/*
 * Picks the store scene by whether the goods are a treasure chest, then loads it additively.
 */
using Game.Framework.EventBus;
using Game.User.Town;

namespace Game.Town.Teleport;

/// <summary>Opens a factory's queue.</summary>
sealed class FactoryCoordinate : Entrance
{
    protected override EScene SceneOf(IBuildingCreatorRecord record) =>
        GoodsConverter.IsTreasureChest(record.GoodsId) ? EScene.FactoryStore2Scene : EScene.FactoryStoreScene;

    protected override void Open(EScene scene, IBuildingCreatorRecord record)
    {
        var loader = LoadingSceneManager.Instance;
        // The event carries the record's id, and the loader gets it through the callback passed to
        // ChangeScene.
        var opening = new NotificationEvent(NotificationEvent.EventType.FactoryOpen, loader) { EntityId = record.Id };
        loader.ChangeScene(scene, SceneMode.Additive, () => opening);
    }
}
