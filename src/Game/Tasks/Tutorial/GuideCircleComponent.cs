/*
 * Drives a round hole that shrinks from the whole screen onto a control and then stays on it. Play
 * stores the target and Focus sets the starting radius; OnUpdate waits out the delay, eases the
 * radius and calls Done once it settles. After that each frame redraws the hole at the control's
 * present place, until Stop clears rect.
 */
namespace Game.Tasks.Tutorial;

/// <summary>A round highlight: after its delay, the hole shrinks from beyond the screen's corners to the control.</summary>
public sealed class GuideCircleComponent : GuideMaskBase
{
    float diameter;
    float current;
    Vector3 velocity;
    float elapsedTime;
    float delaySeconds;
    Vector2 center;

    public override Rect? Goal => rect is null ? null : Rect.Around(center, new Vector2(diameter * 2));

    public override void Play(Node rect, Node interaction, float delaySeconds)
    {
        this.delaySeconds = delaySeconds;
        (elapsedTime, current, velocity) = (0, 0, Vector3.Zero);
        running = true;
        Target(rect, interaction);
        Focus();
    }

    void Focus()
    {
        if (Area() is not { } area)
            return;
        // Holds half the rectangle's diagonal, used as a radius, so the circle passes through the
        // corners: a 60 by 80 control gives 50 and a hole 100 wide.
        diameter = Vector2.Distance(area.Min, area.Max) / 2;
        center = area.Center;
        // The farthest corner sets the start, so the circle covers the whole screen wherever the
        // control sits.
        current = CanvasCorners().Max(corner => Vector2.Distance(center, corner));
        Show(current);
    }

    protected override void OnUpdate()
    {
        if (rect is null)
            return;
        // Measured anew each frame to follow a moving control; while it has no rectangle the last
        // values stay.
        if (Area() is { } area)
            (center, diameter) = (area.Center, Vector2.Distance(area.Min, area.Max) / 2);
        if (!running)
        {
            Show(diameter);
            return;
        }

        elapsedTime += Time.Delta;
        if (elapsedTime < delaySeconds)
            return;
        var next = Maths.SmoothDamp(new Vector3(current, 0, 0), new Vector3(diameter, 0, 0), ref velocity, smoothTime, Time.Delta).X;
        if (Approximately(next, current))
        {
            Show(diameter);
            Done();
            return;
        }

        Show(current = next);
    }

    void Show(float radius) => Hole = Rect.Around(center, new Vector2(radius * 2));
}
