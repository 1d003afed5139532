using Game.Framework.CameraControl;
using Game.Town.Creation;

namespace Game.Tasks.Navigation;

/// <summary>Takes the camera to a factory of the town.</summary>
public sealed class NavigationTrigger13(
    PanZoomCameraHandler cameraHandler, BuildingCreatorHandler creatorHandler, int factoryGoodsId) : IAreaTrigger
{
    public void Execute() => NavigationTriggerManager.GoToBuilding(cameraHandler, creatorHandler, factoryGoodsId);
}
