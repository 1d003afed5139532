/*
 * Gives each visitor found in the Out dispatcher's pool queue at start a double-click handler that
 * makes the camera follow it. From then on OnExit drops the follow and OnEnter sets it anew, both
 * only for the visitor the camera already follows, so the others passing through leave the camera
 * alone.
 */
using Game.Framework.CameraControl;
using Game.Framework.Pointer;
using Game.Town.Visitors.Spawning;

namespace Game.Town.Visitors;

/// <summary>Makes the town's camera follow a visitor who is double-clicked.</summary>
public sealed class MagnetCamera : Component
{
    public required VisitorSpawnManager spawnManager { get; init; }

    public required PanZoomCameraHandler cameraHandler { get; init; }

    public void OnClick(Node visitor) => cameraHandler.SetFollowTarget(visitor);

    public void OnExit(Node visitor)
    {
        if (!cameraHandler.IsFollow(visitor))
            return;
        cameraHandler.Cancel(visitor);
        Log.Info("MagnetCamera::OnExit");
    }

    public void OnEnter(Node visitor)
    {
        if (!cameraHandler.IsFollow(visitor))
            return;
        cameraHandler.SetFollowTarget(visitor);
        Log.Info("MagnetCamera::OnEnter");
    }

    protected override void OnStart()
    {
        foreach (var visitor in spawnManager.GetDispatcher(VisitorSpawnManager.EDispatch.Out).VisitorSpawn.ObjectPool.Queue)
            visitor.Node.Get<ClickManager>().doubleClick = OnDoubleClick;
    }

    void OnDoubleClick(Node visitor)
    {
        // Does nothing during the tutorial, or when HitTest.Top reports something at the pointer.
        if (!Player.Instance.IsTutorial() && HitTest.Top(Input.Position) is null)
            OnClick(visitor);
    }
}
