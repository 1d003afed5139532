namespace Game.Minigames.Merge;

/// <summary>
/// Flies an object along one arc to a point or to another object, shrinking from a larger size as it goes. The arc bends
/// to the left of the way, by an amount that varies a little from flight to flight.
/// </summary>
public sealed class BezierMoveToTarget2D : Component
{
    const float Close = .00001f;

    float _elapsedTime;
    bool _isPlaying;
    Vector2 _p0, _p1, _p2, _p3;

    public Action? OnCompleted { get; set; }
    public Node? targetA { get; set; }
    public Node? targetB { get; set; }
    public float duration { get; set; } = 2;
    public float baseOffset { get; set; } = 1;
    public float offsetRandomRange { get; set; } = .5f;
    public float startScale { get; set; } = 1.5f;
    public float endScale { get; set; } = 1;

    public bool IsPlaying => _isPlaying;

    /// <summary>The curve's four points: start, the two that bend it, and the end.</summary>
    public (Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3) Curve => (_p0, _p1, _p2, _p3);

    /// <summary>Flies the moved object to the target object.</summary>
    public void Play()
    {
        if (targetA is { } from && targetB is { } to)
            Play(from, to, duration);
    }

    public void Play(Node from, Node to, float seconds) => Play(from, Flat(to.Position), seconds);

    public void Play(Node from, Vector2 to, float seconds)
    {
        (targetA, duration) = (from, seconds);
        InitializeMotion(Flat(from.Position), to);
    }

    public void InitializeMotion(Vector2 start, Vector2 end)
    {
        _elapsedTime = 0;
        (_p0, _p3) = (start, end);
        _isPlaying = true;
        var way = end - start;
        var direction = way.Length() < Close ? Vector2.Zero : Vector2.Normalize(way);
        var normal = new Vector2(-direction.Y, direction.X);
        var reach = .25f * way.Length();
        var bend = (baseOffset + Rng.Range(-offsetRandomRange, offsetRandomRange)) * reach;
        _p1 = start + direction * reach + normal * bend;
        _p2 = end - direction * reach + normal * bend;
        targetA?.Scale = new Vector2(startScale);
    }

    /// <summary>Advances the flight by some seconds; the frames do it on their own.</summary>
    public void Step(float seconds)
    {
        if (!_isPlaying || targetA is not { IsDestroyed: false } moved)
            return;
        _elapsedTime += seconds;
        var t = duration > 0 ? _elapsedTime / duration : 1;
        var point = At(t);
        moved.Position = new Vector3(point, moved.Position.Z);
        moved.Scale = new Vector2(startScale + Math.Clamp(t, 0, 1) * (endScale - startScale));
        if (t < 1)
            return;
        _isPlaying = false;
        moved.Scale = new Vector2(endScale);
        Log.Guard(OnCompleted, Node);
        Log.Info($"[BezierMoveToTarget2D] flight done: {_p0} -> {_p3}");
    }

    /// <summary>The point of the curve at a time from 0 to 1; past 1 it runs on a little beyond the end.</summary>
    public Vector2 At(float t)
    {
        var u = 1 - t;
        return u * u * u * _p0 + 3 * u * u * t * _p1 + 3 * u * t * t * _p2 + t * t * t * _p3;
    }

    protected override void OnUpdate() => Step(Time.Delta);

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
