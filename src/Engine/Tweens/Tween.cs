namespace Engine.Tweens;

/// <summary>
/// A change over time. It plays as soon as it is made, takes its starting value once its delay is over, and dies with its
/// target. One that has ended can be played again.
/// </summary>
/// <example><c>node.TweenScale(1, .2f).From(0).Ease(Ease.OutBack).OnComplete(Unlock);</c></example>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>A time before the start. It differs from 0, at which a tween of no length is already over.</summary>
    private protected const double Rewound = -1;

    double position = Rewound;
    float delay;
    int loops = 1;
    int lap;
    bool backAndForth;
    bool backwards;
    bool unscaled;
    bool begun;
    Action? started, updated, completed, rewound;

    private protected Tween(Node? target, float seconds)
    {
        Target = target;
        Duration = Math.Max(0, seconds);
        Play();
    }

    public Node? Target { get; }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; }

    public bool IsComplete => position >= End;

    public bool IsKilled { get => field || Target is { IsDestroyed: true }; private set; }

    internal bool IsListed { get; set; }

    internal double End => loops == Forever ? double.PositiveInfinity : delay + (double)Duration * loops;

    private protected Ease Curve { get; private set; } = Tweens.Ease.OutQuad;

    /// <summary>Lets a routine wait until the tween stops.</summary>
    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsPlaying);

    public static TweenSequence Sequence(Node? target = null) => new(target);

    /// <summary>Hands a changing number to a callback.</summary>
    public static ValueTween<float> Value(float from, float to, float seconds, Action<float> apply, Node? target = null) =>
        new(target, seconds, () => from, apply, (start, t) => float.Lerp(start, to, t));

    /// <summary>Hands a text to a callback letter by letter. Rich-text tags take no time and are never cut.</summary>
    public static Tween Text(string text, float seconds, Action<string> apply, Node? target = null) =>
        new TextTween(target, text, seconds, apply).Ease(Tweens.Ease.Linear);

    /// <summary>Kills every playing tween.</summary>
    public static void KillAll() => TweenRunner.Current.Kill(target: null, complete: false);

    public Tween Ease(Ease ease)
    {
        Curve = ease;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = Math.Max(0, seconds);
        return this;
    }

    public Tween Loop(int times = Forever)
    {
        loops = times < 0 ? Forever : Math.Max(1, times);
        return this;
    }

    /// <summary>Loops with every second pass played backwards; there and back is two.</summary>
    public Tween BackAndForth(int passes = Forever)
    {
        Loop(passes);
        backAndForth = true;
        return this;
    }

    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Calls back when playing backwards has reached the start.</summary>
    public Tween OnRewound(Action callback)
    {
        rewound += callback;
        return this;
    }

    /// <summary>Goes on in the direction it last had.</summary>
    public void Play()
    {
        IsPlaying = !IsKilled && (backwards ? position > delay : !IsComplete);
        if (IsPlaying)
            TweenRunner.Current.Add(this);
    }

    public void PlayForward()
    {
        backwards = false;
        Play();
    }

    public void PlayBackwards()
    {
        backwards = true;
        Play();
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Jumps to the start and stops there.</summary>
    public void Rewind()
    {
        IsPlaying = backwards = false;
        Seek(Rewound);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and reports completion. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(End);
    }

    /// <summary>Stops for good, where it stands or at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsKilled = true;
        IsPlaying = false;
    }

    internal void Advance()
    {
        var seconds = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsKilled)
            IsPlaying = false;
        else if (!backwards)
            Seek(Math.Max(0, position) + seconds);
        else if (position - seconds > delay)
            Seek(position - seconds);
        else
        {
            IsPlaying = false;
            Seek(Rewound);
            Log.Guard(rewound, Target);
        }
    }

    internal void Seek(double time)
    {
        time = time < 0 ? Rewound : Math.Min(time, End);
        if (time == position || IsKilled)
            return;
        var wasWaiting = position < delay;
        position = time;
        if (time >= delay)
            Show(time - delay);
        else if (!wasWaiting)
        {
            lap = 0;
            Apply(Rewound);
            Log.Guard(updated, Target);
        }

        if (IsComplete && !IsKilled)
        {
            IsPlaying = false;
            Log.Guard(completed, Target);
        }
    }

    /// <summary>Runs once, when the delay is first over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state so many seconds into one loop, or the state before it for <see cref="Rewound"/>.</summary>
    private protected abstract void Apply(double seconds);

    private protected float Eased(double seconds) =>
        seconds >= Duration ? 1 : seconds < 0 ? 0 : Curve.At((float)seconds / Duration);

    void Show(double elapsed)
    {
        if (!begun)
        {
            begun = true;
            Begin();
            Log.Guard(started, Target);
        }

        var (now, seconds) = IsComplete || Duration == 0
            ? (Math.Max(0, loops - 1), Duration)
            : ((int)(elapsed / Duration), elapsed % Duration);

        // A pass is played to its end before the next begins, so that no step of a sequence is skipped.
        if (now > lap)
        {
            Apply(IsReturning(lap) ? 0 : Duration);
            if (!backAndForth)
                Apply(Rewound);
        }

        lap = now;
        Apply(IsReturning(lap) ? Duration - seconds : seconds);
        Log.Guard(updated, Target);
    }

    bool IsReturning(int pass) => backAndForth && pass % 2 == 1;
}
