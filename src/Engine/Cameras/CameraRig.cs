using Engine.Drawing;

namespace Engine.Cameras;

/// <summary>Eases the camera on its node toward a target point and size, and keeps its view inside an area.</summary>
public sealed class CameraRig : Component
{
    const float Arrived = .001f;

    Vector2 zoomAnchor = new(.5f);

    /// <summary>The point that the view centres on. It starts where the node stands.</summary>
    public Vector2 Target { get; set; }

    /// <summary>The orthographic size that the camera is heading for.</summary>
    public float Size { get; private set; }

    public float MinSize { get; init; } = 2;
    public float MaxSize { get; init; } = 7;

    /// <summary>The seconds in which about two thirds of the way are covered; 0 jumps.</summary>
    public float Smoothing { get; init; } = .08f;

    /// <summary>The part of the world that the view may not leave. A view larger than it is centred on it.</summary>
    public Rect? Bounds { get; set; }

    public Camera Camera => field ??= Node.Get<Camera>();

    Vector2 Centre
    {
        get => Node.Position.AsVector2();
        set => Node.Position = new Vector3(value, Node.WorldZ);
    }

    /// <summary>Takes a size at once, whatever the limits of zooming are.</summary>
    public void SetSize(float size) => Camera.OrthographicSize = Size = size;

    /// <summary>Centres on a point at once.</summary>
    public void JumpTo(Vector2 point) => Centre = Target = Confine(point);

    /// <summary>Moves the view at once, so that dragged ground stays under the pointer.</summary>
    public void Pan(Vector2 offset) => JumpTo(Centre + offset);

    /// <summary>Eases to a size while the ground at a screen position stays where it is.</summary>
    public void ZoomAbout(Vector2 screen, float size)
    {
        zoomAnchor = Camera.ScreenToViewport(screen);
        Size = Math.Clamp(size, MinSize, MaxSize);
    }

    protected override void OnCreate()
    {
        Target = Centre;
        Size = Camera.OrthographicSize;
    }

    protected override void OnLateUpdate()
    {
        var step = Smoothing > 0 ? 1 - MathF.Exp(-Time.UnscaledDelta / Smoothing) : 1;
        if (Camera.OrthographicSize != Size)
            Zoom(step);

        Target = Confine(Target);
        if (Centre != Target)
            Centre = Vector2.Distance(Centre, Target) < Arrived ? Target : Confine(Vector2.Lerp(Centre, Target, step));
    }

    void Zoom(float step)
    {
        var anchored = Camera.ViewportToWorld(zoomAnchor);
        var size = Camera.OrthographicSize;
        Camera.OrthographicSize = Math.Abs(Size - size) < Arrived ? Size : float.Lerp(size, Size, step);

        var drift = anchored - Camera.ViewportToWorld(zoomAnchor);
        Centre += drift;
        Target += drift;
    }

    Vector2 Confine(Vector2 point)
    {
        if (Bounds is not { } bounds)
            return point;

        var leeway = Vector2.Max(bounds.Size - Camera.View.Size, Vector2.Zero) / 2;
        return Vector2.Clamp(point, bounds.Center - leeway, bounds.Center + leeway);
    }
}
