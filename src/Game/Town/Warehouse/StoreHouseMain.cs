using Game.Net.Dispatch;

namespace Game.Town.Warehouse;

/// <summary>The warehouse scene's controller. The town's store applies an upgrade; this one shows what it changed.</summary>
public sealed class StoreHouseMain : ExtensionBase
{
    public required StoreHouseHandler handler { get; init; }
    public required StoreHouseCapacityView capacityView { get; init; }

    public override EScene GetScene() => EScene.StoreHouseScene;

    protected override void InitExtension() => AddActionListener(StoreExtension.Code, StoreExtension.ACTION_STORE_HOUSE_BUY, _ =>
    {
        capacityView.Model.Refresh();
        handler.selectGroup.ResetIndex();
    });

    protected override void DoStart()
    {
    }
}
