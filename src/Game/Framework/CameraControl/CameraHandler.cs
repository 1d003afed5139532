/*
 * Moves and zooms the camera on its own node. OnPress decides whether the gesture may pan, OnMove
 * shifts the node while it may, and OnRelease hands a finished drag to Glide, which continues only
 * a quick flick. None of these checks the map's edge: OnLateUpdate does it for them all by pulling
 * the view back towards targetRect, which OnCreate measures once.
 */
using Engine.Collision;
using Engine.Controls;
using Engine.Drawing;
using Engine.Tweens;
using Game.Framework.Pointer;

namespace Game.Framework.CameraControl;

/// <summary>A camera controller that needs no rig: it pans, glides on after a flick, and springs back into the map.</summary>
public sealed class CameraHandler : InputDispatcher
{
    public const float BoundsOffset = .5f;
    public const float PanSpeed = 15;
    public const float ZoomSpeedMouse = .5f;

    /// <summary>The limits of the orthographic size.</summary>
    public static readonly (float Min, float Max) ZoomBounds = (3, 7);

    /// <summary>The map; the view keeps one unit inside its collider.</summary>
    public required Node GameMap;

    Rect targetRect;
    Vector2 lastPanPosition;
    Vector2 startPosition;
    /// <summary>
    /// SmoothDamp reads and rewrites this on each glide frame, so it has to outlive the frame.
    /// </summary>
    Vector3 velocity;
    float pickTime;
    bool isTouch;
    bool doMove;

    Camera Cam => field ??= Node.Get<Camera>();

    public void SetForceToTarget(Node place, Action? callback, Vector2 boundPos = default)
    {
        var to = place.Position.AsVector2() + new Vector2(-PanZoomCameraHandler.SideRoom, boundPos.Y);
        Node.TweenPosition(new Vector3(to, Node.WorldZ), PanZoomCameraHandler.GlideSeconds).OnComplete(() => callback?.Invoke());
    }

    public IEnumerator<Wait> StartTouchZoomin(float deltaSpeed)
    {
        const float Seconds = .3f;
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.Delta)
        {
            // The step grows with the elapsed time: with a deltaSpeed of .1 it is 0 on the first
            // frame and .1 at .15 seconds.
            ZoomIn(2 * deltaSpeed * elapsed / Seconds);
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnCreate()
    {
        var map = GameMap.Get<Collider>().Bounds;
        targetRect = Rect.Between(map.Min + Vector2.One, map.Max - Vector2.One);
        onDown = OnPress;
        onMove = OnMove;
        onUp = OnRelease;
    }

    protected override void OnUpdate()
    {
        if (Input.Wheel != 0)
            ZoomIn(.7f * Input.Wheel * ZoomSpeedMouse);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var position = Node.Position.AsVector2();
        var extents = Cam.OrthographicBounds().Size / 2;
        // Half the view's size narrows the range for its centre. When the view is larger than the
        // range, the outer Max wins and the centre goes to the lower limit.
        var inside = Vector2.Max(targetRect.Min + extents, Vector2.Min(position, targetRect.Max - extents));
        // Half of the overshoot goes each frame: 1 unit outside becomes .5, then .25.
        Node.Position += new Vector3((inside - position) * BoundsOffset, 0);
    }

    void ZoomIn(float amount) =>
        Cam.OrthographicSize = Math.Clamp(Cam.OrthographicSize - amount, ZoomBounds.Min, ZoomBounds.Max);

    void OnPress(Vector2 position)
    {
        isTouch = Scenes.Active.Name == nameof(EScene.FarmScene) && !Cam.PressIsTaken(position);
        lastPanPosition = startPosition = position;
        pickTime = Time.Now;
    }

    void OnMove(Vector2 position)
    {
        if (!isTouch)
            return;

        Node.Position += new Vector3(Camera.ScreenToViewport(lastPanPosition - position) * PanSpeed, 0);
        lastPanPosition = position;
        doMove = true;
    }

    void OnRelease(Vector2 position)
    {
        if (doMove)
            StartRoutine(Glide(startPosition - position, hold: (Time.Now - pickTime) * 10));
        isTouch = doMove = false;
    }

    IEnumerator<Wait> Glide(Vector2 flick, float hold)
    {
        var speed = flick.Length() / 100 / hold;
        // Hold is in tenths of a second, so .2 seconds or more ends here. A flick of 100 screen
        // units in .1 seconds has hold 1 and speed 1, and glides. A zero hold, which spoils the
        // division above, is turned away too.
        if (hold is <= 0 or >= 2 || speed <= .4f)
            yield break;

        var lead = new Vector3(Camera.ScreenToViewport(flick) * speed, 0);
        for (var t = Time.Delta; t < 1; t += Time.Delta)
        {
            // The goal moves ahead with the node while t, the smoothing time, grows, so the pull
            // weakens until the loop ends after about a second.
            Node.Position = Maths.SmoothDamp(Node.Position, Node.Position + lead, ref velocity, t, Time.Delta);
            yield return Wait.EndOfFrame;
        }
    }
}
