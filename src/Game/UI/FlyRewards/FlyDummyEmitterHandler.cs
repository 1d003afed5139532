namespace Game.UI.FlyRewards;

/// <summary>Flies each icon: it spreads, hangs for a moment and darts to its counter.</summary>
public sealed class FlyDummyEmitterHandler
{
    const float MostSpread = 2;

    /// <summary>How many icons of each emission are still in the air.</summary>
    readonly Dictionary<int, int> flying = [];

    /// <summary>Seconds of the spread, and again of the pause.</summary>
    public float interval { get; init; } = .3f;

    public float startPositionOffset { get; init; } = 45;

    public void Run(FlyDummyComponent entity)
    {
        flying[entity.Id] = flying.GetValueOrDefault(entity.Id) + 1;
        var node = entity.Node;
        var spread = new Vector2(Rng.Range(-MostSpread, MostSpread), Rng.Range(-MostSpread, MostSpread)) * startPositionOffset;
        var counter = entity.Holder.dummy.Position;
        Tween.Sequence(node)
            .Then(node.TweenBy(spread, interval).Ease(Ease.OutCubic))
            .Wait(interval)
            .Then(node.TweenPosition(counter, entity.Duration).Ease(Ease.InQuad))
            .With(node.TweenScale(.7f, entity.Duration))
            .OnComplete(() => Arrive(entity));
    }

    void Arrive(FlyDummyComponent entity)
    {
        if (!entity.Holder.IsDestroyed)
            entity.Holder.AddValue(entity.AddValue);
        entity.Node.Destroy();
        if (--flying[entity.Id] > 0)
            return;
        flying.Remove(entity.Id);
        entity.DummyEmitter.onCompleted?.Invoke();
    }
}
