/*
 * Runs the camera glide as a single step; when the building is not placed, the step ends at once
 * and onCompleted still fires.
 */
using Game.Framework.CameraControl;
using Game.Town.Creation;

namespace Game.Tasks.Tutorial;

/// <summary>Glides the camera to a building.</summary>
public sealed class GameNavigationGoToTrigger(int goodsId, PanZoomCameraHandler camera, BuildingCreatorHandler buildings)
    : IGameNavigationTrigger
{
    public override void Execute() =>
        new NavigationGoToHandler(goodsId, camera, buildings) { Complete = () => onCompleted?.Invoke() }.Execute();
}
