using Engine.Cameras;
using Engine.Drawing;
using Engine.Tweens;
using Game.Framework.Pointer;

namespace Game.Framework.CameraControl;

/// <summary>The town's camera: it holds panning back while a press belongs to a building, glides to places and follows.</summary>
public sealed class PanZoomCameraHandler : InputDispatcher
{
    public enum Drag
    {
        Enable,
        Disable,
        Follow,
    }

    /// <summary>The pointer's way, in screen units, that ends a follow.</summary>
    public const float CancelDistance = 3;

    internal const float GlideSeconds = .3f;

    /// <summary>The camera aims this far left of a place, which leaves room for a panel beside it.</summary>
    internal const float SideRoom = 2;

    public required float defaultCameraSize;
    public required CameraRig camera2D;
    public required PanAndZoom panAndZoom;

    /// <summary>The town's interface, hidden in <see cref="Drag.Disable"/>.</summary>
    public Node? farmCanvas;

    /// <summary>
    /// An invisible surface that is enabled while panning is off. Where it covers the town, buildings ignore their release.
    /// </summary>
    public Component? empty4Raycast;

    Node? target;
    Drag dragState;
    Vector2 startPosition;

    public Camera MainCamera => camera2D.Camera;

    /// <summary>Glides to a node, aiming <c>boundPos.Y</c> above it, and then calls back.</summary>
    public void GoToTarget(Node place, Action? callback, Vector2 boundPos = default)
    {
        Cancel();
        var from = camera2D.Target;
        var to = place.Position.AsVector2() + new Vector2(-SideRoom, boundPos.Y);
        Tween.Value(0, 1, GlideSeconds, fraction => camera2D.Target = Vector2.Lerp(from, to, fraction), Node)
            .OnComplete(() => callback?.Invoke());
    }

    public void SetFollowTarget(Node followed)
    {
        dragState = Drag.Follow;
        target = followed;
    }

    public bool IsFollow(Node followed) => dragState == Drag.Follow && target == followed;

    public void Cancel()
    {
        target = null;
        dragState = Drag.Enable;

        // During a press it is the release that gives panning back.
        if (!Begun)
            Enable(true);
    }

    public void Cancel(Node followed)
    {
        if (target == followed)
            Cancel();
    }

    public void SetDragState(Drag drag)
    {
        dragState = drag;
        farmCanvas?.Active = drag != Drag.Disable;
        Enable(drag != Drag.Disable);
    }

    /// <summary>Switches panning; zooming is not touched.</summary>
    public void Enable(bool value)
    {
        panAndZoom.AllowPan = value;
        empty4Raycast?.Enabled = !value;
    }

    /// <summary>The point of the world at a screen position, which is where a ray through it lands.</summary>
    public Vector2 ScreenPointToRay(Vector2 position) => MainCamera.ScreenToWorld(position);

    protected override void OnStart()
    {
        camera2D.SetSize(defaultCameraSize);
        empty4Raycast?.Enabled = false;
        onDown = OnPress;
        onMove = OnMove;
        onUp = OnRelease;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        DoFollow();
    }

    void OnPress(Vector2 position)
    {
        if (Scenes.Active.Name == nameof(EScene.FarmScene) && (dragState != Drag.Enable || MainCamera.PressIsTaken(position)))
            Enable(false);
    }

    void OnMove(Vector2 position)
    {
        if (dragState == Drag.Follow && Vector2.Distance(position, startPosition) > CancelDistance)
            Cancel();
    }

    void OnRelease(Vector2 position)
    {
        Enable(dragState == Drag.Enable);
        if (dragState == Drag.Follow)
            startPosition = position;
    }

    void DoFollow()
    {
        if (dragState != Drag.Follow || target is null)
            return;

        if (target.IsActive)
            camera2D.Target = target.Position.AsVector2();
        else
            Cancel();
    }
}
