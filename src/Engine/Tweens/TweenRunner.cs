namespace Engine.Tweens;

/// <summary>Advances the playing tweens once a frame.</summary>
sealed class TweenRunner
{
    static readonly PerLaunch Instance = new(() => new TweenRunner());

    readonly List<Tween> tweens = [];

    TweenRunner() => App.Current.EveryFrame(FramePhase.Animation, Step);

    public static TweenRunner Current => (TweenRunner)Instance.Value!;

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public bool IsMoving(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsPlaying && tween.Target == target)
                return true;
        }

        return false;
    }

    /// <summary>Kills the playing tweens of a target, or all of them.</summary>
    public void Kill(Node? target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsPlaying && (target is null || tweens[i].Target == target))
                tweens[i].Kill(complete);
        }
    }

    void Step()
    {
        // What a callback starts here waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Advance();
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Fault(fault, tween.Target);
            }
        }

        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
