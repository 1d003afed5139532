/*
 * Chains two steps, the camera glide and then the scene opening, and reports completion after the
 * second.
 */
using Game.Framework.CameraControl;
using Game.Town.Creation;

namespace Game.Tasks.Tutorial;

/// <summary>Glides the camera to a building, then opens a scene on it.</summary>
public sealed class GameNavigationGoToAndEnterTrigger(
    int goodsId, PanZoomCameraHandler camera, BuildingCreatorHandler buildings, EScene scene, Action? callback, bool sceneModeCallback)
    : IGameNavigationTrigger
{
    public override void Execute()
    {
        var enter = new NavigationEnterSceneHandler(scene, callback, sceneModeCallback) { Complete = () => onCompleted?.Invoke() };
        // Complete sits on the second step because a step with a nextHandler runs that instead of
        // its own Complete.
        new NavigationGoToHandler(goodsId, camera, buildings) { nextHandler = enter }.Execute();
    }
}
