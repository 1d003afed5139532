namespace Engine.Tweens;

/// <summary>Tweens that play one after another or side by side, and are steered as one.</summary>
public sealed class TweenSequence(Node? target) : Tween(target, 0)
{
    readonly List<(double At, Tween Tween)> steps = [];
    double lastStart;
    double shown = Rewound;

    /// <summary>Plays a tween when everything so far has ended.</summary>
    public TweenSequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public TweenSequence With(Tween tween) => At((float)lastStart, tween);

    public TweenSequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence Call(Action callback) => Then(new TweenSequence(Target).OnComplete(callback));

    public TweenSequence At(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.End))
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        tween.Pause();
        lastStart = seconds;
        steps.Insert(steps.FindLastIndex(step => step.At <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + (float)tween.End);
        return this;
    }

    private protected override void Apply(double seconds)
    {
        // Steps that move the same value must be undone last first.
        var undoing = seconds < shown;
        shown = seconds;
        for (var i = 0; i < steps.Count && !IsKilled && shown == seconds; i++)
        {
            var (at, tween) = steps[undoing ? steps.Count - 1 - i : i];
            tween.Seek(seconds >= Duration ? tween.End : seconds - at);
        }
    }
}
