using Engine.Cameras;

namespace Game.UI.SceneParts;

/// <summary>Pans the camera while a dragged object is near an edge of the screen. It sits on the camera's node.</summary>
public sealed class CameraBoundary : Component
{
    public required Camera customCamera;
    public required CameraRig cameraRig;

    /// <summary>The width of the edge, in screen units.</summary>
    public float offset = 110;

    /// <summary>World units a second. The rig eases after its target, so the view moves at a part of this.</summary>
    public float moveSpeed = 24;

    public float zoomInLimit = 2.5f;

    /// <summary>Runs in each frame in which the camera was moved.</summary>
    public Action? onUpdate;

    Node? target;
    bool running;

    public void SetTarget(Node? followed) => target = followed;

    public void SetRunning(bool value) => running = value;

    /// <summary>Zooms in if the view is too wide to place things in.</summary>
    public void FixZoomIn() => cameraRig.SetSize(Math.Min(customCamera.OrthographicSize, zoomInLimit * 2));

    /// <summary>Zooms out if the view is too narrow.</summary>
    public void AdjustZoomIn() => cameraRig.SetSize(Math.Max(customCamera.OrthographicSize, zoomInLimit));

    protected override void OnUpdate()
    {
        if (running && target is { IsDestroyed: false })
            AdjustBoundary(customCamera.WorldToScreen(target.Position));
    }

    void AdjustBoundary(Vector2 onScreen)
    {
        var direction = new Vector2(Push(onScreen.X, Screen.Width), Push(onScreen.Y, Screen.Height));
        if (direction == Vector2.Zero)
            return;

        cameraRig.Target = Node.Position.AsVector2() + direction * (Time.Delta * moveSpeed);
        onUpdate?.Invoke();
    }

    int Push(float position, float length) => position > length - offset ? 1 : position < offset ? -1 : 0;
}
