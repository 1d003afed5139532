using Game.Framework.CameraControl;
using Game.Town.Creation;

namespace Game.Tasks.Tutorial;

/// <summary>Glides the camera to a placed building.</summary>
public sealed class NavigationGoToHandler(int goodsId, PanZoomCameraHandler camera, BuildingCreatorHandler buildings)
    : NavigationHandlerBase
{
    public override void Execute()
    {
        // A building that is not placed has nowhere to lead: the step is over at once.
        if (buildings.Find(goodsId) is not { } building)
        {
            Log.Info($"not found by goodsId:{goodsId}");
            Done();
            return;
        }

        camera.GoToTarget(building.EntitySceneObject, Done);
    }
}
