using Game.Data.Shop;
using Game.Framework.EventBus;

namespace Game.UI.Links.Jumps;

/// <summary>Opens the queue of one of the player's own factories.</summary>
sealed class HyperlinkBuildingFactoryHandler(MaterialHyperlinkDef def, EScene scene) : HyperlinkBuildingAbstract(def, scene)
{
    public override bool Empty() => base.Empty() || !CurrentPlayer.Instance.IsMe();

    protected override void Enter(int buildingId) => Loader.ChangeScene(
        GetScene(), SceneMode.Additive,
        () => new NotificationEvent(NotificationEvent.EventType.FactoryOpen, Loader) { EntityId = buildingId });
}
