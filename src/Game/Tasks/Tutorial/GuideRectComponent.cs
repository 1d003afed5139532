/*
 * Drives a rectangular hole that narrows from beyond the screen onto a control and then follows
 * it. Focus sets the starting half-sizes, and OnUpdate eases width and height separately, each
 * with its own velocity kept between frames. When both have settled it snaps to the exact size and
 * calls Done, after which the hole is redrawn around the control every frame until Stop.
 */
namespace Game.Tasks.Tutorial;

/// <summary>A rectangular highlight: the hole narrows from the whole screen to the control's own rectangle.</summary>
public sealed class GuideRectComponent : GuideMaskBase
{
    float offsetX;
    float offsetY;
    float currentX;
    float currentY;
    Vector3 velocityX;
    Vector3 velocityY;
    Vector2 center;

    public override Rect? Goal => rect is null ? null : Rect.Around(center, new Vector2(offsetX, offsetY) * 2);

    public override void Play(Node rect, Node interaction, float delaySeconds)
    {
        running = true;
        Target(rect, interaction);
        Focus();
    }

    void Focus()
    {
        if (Area() is not { } area)
            return;
        (offsetX, offsetY, center) = (area.Width / 2, area.Height / 2, area.Center);
        var corners = CanvasCorners();
        // Even corners are bottom left and top right, odd ones top left and bottom right. Each
        // pair touches all four edges, so either distance reaches past the screen on its axis. On
        // a 1000 by 600 screen with the centre at (200, 100), starting from zero, currentX becomes
        // about 943 and currentY about 806.
        for (var i = 0; i < corners.Length; i++)
        {
            var distance = Vector2.Distance(center, corners[i]);
            if (i % 2 == 0)
                currentX = MathF.Max(currentX, distance);
            else
                currentY = MathF.Max(currentY, distance);
        }

        Show(currentX, currentY);
    }

    protected override void OnUpdate()
    {
        if (rect is null)
            return;
        if (Area() is { } area)
            (offsetX, offsetY, center) = (area.Width / 2, area.Height / 2, area.Center);
        if (!running)
        {
            Show(offsetX, offsetY);
            return;
        }

        var nextX = Maths.SmoothDamp(new Vector3(currentX, 0, 0), new Vector3(offsetX, 0, 0), ref velocityX, smoothTime, Time.Delta).X;
        var nextY = Maths.SmoothDamp(new Vector3(currentY, 0, 0), new Vector3(offsetY, 0, 0), ref velocityY, smoothTime, Time.Delta).X;
        // Both axes must have stopped changing; if only one has, the easing goes on.
        if (Approximately(nextX, currentX) && Approximately(nextY, currentY))
        {
            Show(offsetX, offsetY);
            Done();
            return;
        }

        Show(currentX = nextX, currentY = nextY);
    }

    void Show(float halfWidth, float halfHeight) => Hole = Rect.Around(center, new Vector2(halfWidth, halfHeight) * 2);
}
