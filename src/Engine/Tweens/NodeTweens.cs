namespace Engine.Tweens;

/// <summary>
/// Tweens of a node's place, size and turn. Under a canvas the local position is the shift from its anchored place.
/// </summary>
public static class NodeTweens
{
    public static MoveTween TweenPosition(this Node node, Vector3 to, float seconds) =>
        new(node, seconds, local: false, Way.To, to);

    public static NumberTween TweenX(this Node node, float to, float seconds) => new(node, seconds, NodeNumber.X, to);

    public static NumberTween TweenY(this Node node, float to, float seconds) => new(node, seconds, NodeNumber.Y, to);

    /// <summary>Moves to a world position in one arc.</summary>
    public static Tween TweenJump(this Node node, Vector3 to, float height, float seconds) =>
        new MoveTween(node, seconds, local: false, Way.Arc, to, height).Ease(Ease.Linear);

    public static MoveTween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        new(node, seconds, local: true, Way.To, to);

    public static NumberTween TweenLocalX(this Node node, float to, float seconds) => new(node, seconds, NodeNumber.LocalX, to);

    public static NumberTween TweenLocalY(this Node node, float to, float seconds) => new(node, seconds, NodeNumber.LocalY, to);

    /// <summary>Moves by a local offset from wherever the node stands when the tween begins.</summary>
    public static MoveTween TweenBy(this Node node, Vector2 offset, float seconds) =>
        new(node, seconds, local: true, Way.By, new Vector3(offset, 0));

    public static ScaleTween TweenScale(this Node node, Vector2 to, float seconds) => new(node, seconds, Way.To, to);

    public static ScaleTween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static NumberTween TweenRotation(this Node node, float degrees, float seconds) =>
        new(node, seconds, NodeNumber.Rotation, degrees);

    /// <summary>Swells by an amount, wobbles and settles at the size it had.</summary>
    public static Tween PunchScale(this Node node, Vector2 amount, float seconds, int swingsPerSecond = 10) =>
        new ScaleTween(node, seconds, Way.Swing, amount, seconds * swingsPerSecond).Ease(Ease.Linear);

    public static Tween PunchScale(this Node node, float amount, float seconds, int swingsPerSecond = 10) =>
        node.PunchScale(new Vector2(amount), seconds, swingsPerSecond);

    public static Tween PunchPosition(this Node node, Vector2 amount, float seconds, int swingsPerSecond = 10) =>
        new MoveTween(node, seconds, local: true, Way.Swing, new Vector3(amount, 0), seconds * swingsPerSecond).Ease(Ease.Linear);

    /// <summary>Tweens any number, for as long as the node lives.</summary>
    public static ValueTween<float> TweenValue(this Node node, Func<float> read, Action<float> write, float to, float seconds) =>
        new(node, seconds, read, write, (from, t) => float.Lerp(from, to, t));

    public static bool IsTweening(this Node node) => TweenRunner.Current.IsMoving(node);

    public static void KillTweens(this Node node, bool complete = false) => TweenRunner.Current.Kill(node, complete);

    /// <summary>Dying swings, of which the first reaches about 1.</summary>
    internal static float Wobble(float t, float swings)
    {
        swings = Math.Max(1, MathF.Floor(swings));
        return MathF.Sin(t * swings * MathF.PI) * Math.Min(1, (1 - t) / (1 - .5f / swings));
    }
}
