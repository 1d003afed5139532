namespace Engine.Tweens;

/// <summary>
/// Tweens of a node's place, size and turn. Under a canvas the local position is the shift from its anchored place.
/// </summary>
public static class NodeTweens
{
    public static ValueTween<Vector3> TweenPosition(this Node node, Vector3 to, float seconds) =>
        node.MoveInWorld(seconds, (from, t) => Vector3.Lerp(from, to, t));

    public static ValueTween<float> TweenX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds);

    public static ValueTween<float> TweenY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

    /// <summary>Moves to a world position in one arc.</summary>
    public static Tween TweenJump(this Node node, Vector3 to, float height, float seconds) =>
        node.MoveInWorld(seconds, (from, t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t)))
            .Ease(Ease.Linear);

    public static ValueTween<Vector3> TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        node.MoveLocally(seconds, (from, t) => Vector3.Lerp(from, to, t));

    public static ValueTween<float> TweenLocalX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

    public static ValueTween<float> TweenLocalY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    /// <summary>Moves by a local offset from wherever the node stands when the tween begins.</summary>
    public static ValueTween<Vector3> TweenBy(this Node node, Vector2 offset, float seconds) =>
        node.MoveLocally(seconds, (from, t) => from + new Vector3(offset * t, 0));

    public static ValueTween<Vector2> TweenScale(this Node node, Vector2 to, float seconds) =>
        node.Resize(seconds, (from, t) => Vector2.Lerp(from, to, t));

    public static ValueTween<Vector2> TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    public static ValueTween<Vector2> From(this ValueTween<Vector2> tween, float both) => tween.From(new Vector2(both));

    public static ValueTween<float> TweenRotation(this Node node, float degrees, float seconds) =>
        node.TweenValue(() => node.Rotation, turn => node.Rotation = turn, degrees, seconds);

    /// <summary>Swells by an amount, wobbles and settles at the size it had.</summary>
    public static Tween PunchScale(this Node node, Vector2 amount, float seconds, int swingsPerSecond = 10) =>
        node.Resize(seconds, (from, t) => from + amount * Wobble(t, seconds * swingsPerSecond)).Ease(Ease.Linear);

    public static Tween PunchScale(this Node node, float amount, float seconds, int swingsPerSecond = 10) =>
        node.PunchScale(new Vector2(amount), seconds, swingsPerSecond);

    public static Tween PunchPosition(this Node node, Vector2 amount, float seconds, int swingsPerSecond = 10) =>
        node.MoveLocally(seconds, (from, t) => from + new Vector3(amount * Wobble(t, seconds * swingsPerSecond), 0))
            .Ease(Ease.Linear);

    /// <summary>Tweens any number, for as long as the node lives.</summary>
    public static ValueTween<float> TweenValue(this Node node, Func<float> read, Action<float> write, float to, float seconds) =>
        new(node, seconds, read, write, (from, t) => float.Lerp(from, to, t));

    public static bool IsTweening(this Node node) => TweenRunner.Current.IsMoving(node);

    public static void KillTweens(this Node node, bool complete = false) => TweenRunner.Current.Kill(node, complete);

    static ValueTween<Vector3> MoveInWorld(this Node node, float seconds, Func<Vector3, float, Vector3> path) =>
        new(node, seconds, () => node.Position, place => node.Position = place, path);

    static ValueTween<Vector3> MoveLocally(this Node node, float seconds, Func<Vector3, float, Vector3> path) =>
        new(node, seconds, () => node.LocalPosition, place => node.LocalPosition = place, path);

    static ValueTween<Vector2> Resize(this Node node, float seconds, Func<Vector2, float, Vector2> path) =>
        new(node, seconds, () => node.Scale, scale => node.Scale = scale, path);

    /// <summary>Dying swings, of which the first reaches about 1.</summary>
    static float Wobble(float t, float swings)
    {
        swings = Math.Max(1, MathF.Floor(swings));
        return MathF.Sin(t * swings * MathF.PI) * Math.Min(1, (1 - t) / (1 - .5f / swings));
    }
}
