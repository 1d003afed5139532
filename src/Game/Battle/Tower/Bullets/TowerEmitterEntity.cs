/*
 * Bursts a ring of icons outward with tweens and reports when its time is up. Template describes
 * the pooled node with the icons as its children. The user sets a position and Done, then calls
 * Play, and OnUpdate adds up frame time until duration is reached.
 */
using Game.Framework.Pools;

namespace Game.Battle.Tower.Bullets;

/// <summary>A pooled effect: hearts and sparkles that burst out and fade over its duration.</summary>
public sealed class TowerEmitterEntity : Component
{
    public Action<TowerEmitterEntity>? Done;
    public float duration = .9f;

    float _elapsedTime;

    public bool Active { get; private set; }

    public static Template Template(string poolName, string art, int count) => new(() =>
    {
        var parts = Enumerable.Range(0, count).Select(i => Ui.Icon(art, 30 + i % 3 * 8).Named($"Part{i}").Node).ToArray();
        return new Node(poolName, parts).Size(0).With(new PoolEntity { primaryKey = poolName, size = 6 }, new TowerEmitterEntity());
    });

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void Play()
    {
        (Active, _elapsedTime) = (true, 0);
        foreach (var (i, part) in Node.Children.Index())
        {
            // A reused copy still has the places and perhaps the tweens of its last run, so each
            // part is reset first.
            part.KillTweens();
            part.LocalPosition = Vector3.Zero;
            part.Scale = new Vector2(.3f);
            // Spreads the parts evenly round a circle: four parts get about .4, 1.97, 3.54 and
            // 5.11 radians.
            var angle = i * MathF.Tau / Node.Children.Count + .4f;
            part.TweenLocalPosition(new Vector3(MathF.Cos(angle) * 70, MathF.Sin(angle) * 70 + 50, 0), duration).Ease(Engine.Tweens.Ease.OutCubic);
            part.TweenScale(1, duration * .4f).Ease(Engine.Tweens.Ease.OutBack);
        }
    }

    protected override void OnCreate()
    {
        if (Node.Find<PoolEntity>() is { Die: false })
            Node.LocalPosition = Constants.HidePosition;
    }

    protected override void OnUpdate()
    {
        if (!Active)
            return;
        _elapsedTime += Time.Delta;
        if (_elapsedTime < duration)
            return;
        // Cleared before Done runs, so a Play called inside the callback is not undone.
        Active = false;
        _elapsedTime = 0;
        Done?.Invoke(this);
    }
}
