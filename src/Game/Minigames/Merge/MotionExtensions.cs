namespace Game.Minigames.Merge;

/// <summary>The motions that the board's items and cards are animated with.</summary>
public static class MotionExtensions
{
    /// <summary>Breathes between its own size and the factor, back and forth, until cancelled.</summary>
    public static Tween CreatePulsingEffect(this Node target, float factor, float duration)
    {
        target.Scale = Vector2.One;
        return target.TweenScale(factor, duration).Ease(Ease.OutQuad).BackAndForth();
    }

    public static Tween MoveTo(this Node target, Vector3 from, Vector3 to, float duration)
    {
        target.LocalPosition = from;
        return target.TweenLocalPosition(to, duration);
    }

    /// <summary>Moves from where it stands to a point given in whole interface units.</summary>
    public static Tween MoveTo(this Node target, (int X, int Y) to, float duration) =>
        target.TweenLocalPosition(new Vector3(to.X, to.Y, target.LocalPosition.Z), duration);

    /// <summary>Moves between two points of the world.</summary>
    public static Tween MoveToWorld(this Node target, Vector3 from, Vector3 to, float duration)
    {
        target.Position = from;
        return target.TweenPosition(to, duration);
    }

    /// <summary>Jumps from one place to another, growing from half its size on the way.</summary>
    public static Tween JumpTo(this Node target, Vector3 from, Vector3 to, float duration)
    {
        target.LocalPosition = from;
        target.Scale = new Vector2(.5f);
        return Tween.Sequence(target)
            .Then(target.TweenLocalPosition(to, duration).Ease(Ease.OutQuad))
            .With(target.TweenScale(1, duration));
    }

    /// <summary>Stops a motion that still runs; a finished or missing one is left alone.</summary>
    public static void Cancel(this Tween? motion)
    {
        if (motion is { IsKilled: false, IsComplete: false })
            motion.Kill();
    }
}
