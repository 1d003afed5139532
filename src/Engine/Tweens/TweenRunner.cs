namespace Engine.Tweens;

/// <summary>Advances the playing tweens once a frame.</summary>
sealed class TweenRunner
{
    static readonly PerLaunch Instance = new();

    // As objects, in a list that the rest of the game shares: a list of the tweens' own class was a family of its own.
    readonly List<object> tweens = [];

    TweenRunner() => App.Current.EveryFrame(FramePhase.Animation, Step);

    public static TweenRunner Current => (TweenRunner)(Instance.Value ??= new TweenRunner());

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public bool IsMoving(Node target)
    {
        foreach (Tween tween in tweens)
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
            var tween = (Tween)tweens[i];
            if (tween.IsPlaying && (target is null || tween.Target == target))
                tween.Kill(complete);
        }
    }

    void Step()
    {
        // What a callback starts here waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = (Tween)tweens[i];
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

        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = (Tween)tweens[i];
            if (tween.IsListed = tween.IsPlaying)
                tweens[kept++] = tween;
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
