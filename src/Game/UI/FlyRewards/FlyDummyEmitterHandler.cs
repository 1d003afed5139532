/*
 * Runs the tween of each launched icon and, on arrival, credits the counter, removes the icon and
 * reports when its emission is finished.
 */
namespace Game.UI.FlyRewards;

/// <summary>Flies each icon: it spreads, hangs for a moment and darts to its counter.</summary>
public sealed class FlyDummyEmitterHandler
{
    const float MostSpread = 2;

    readonly FlyDummyEntityGroup flying = new();

    /// <summary>Seconds of the spread, and again of the pause.</summary>
    public float interval { get; init; } = .3f;

    public float startPositionOffset { get; init; } = 75;

    public void Run(FlyDummyComponent entity)
    {
        flying.Add(entity);
        var node = entity.Node;
        // Each axis moves by at most 2 times the offset, so 75 gives up to 150 either way.
        var spread = new Vector2(Rng.Range(-MostSpread, MostSpread), Rng.Range(-MostSpread, MostSpread)) * startPositionOffset;
        // Read once at launch; a counter that moves later is not followed.
        var counter = entity.Target.Position;
        // By default .3 + .3 + .5 = 1.1 seconds, which must stay below the icon's lifeCycle.
        Tween.Sequence(node)
            .Then(node.TweenBy(spread, interval).Ease(Ease.OutCubic))
            .Wait(interval)
            .Then(node.TweenPosition(counter, entity.Duration).Ease(Ease.InQuad))
            .With(node.TweenScale(.7f, entity.Duration))
            .OnComplete(() => Arrive(entity));
    }

    void Arrive(FlyDummyComponent entity)
    {
        // A counter destroyed during the flight gets no value, but the icon is still cleared.
        if (!entity.Holder.IsDestroyed)
            entity.Holder.AddValue(entity.AddValue);
        entity.Node.Destroy();
        if (flying.Remove(entity) && flying.Empty(entity))
            entity.DummyEmitter.onCompleted?.Invoke();
    }
}
