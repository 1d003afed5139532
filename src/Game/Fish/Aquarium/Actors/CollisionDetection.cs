namespace Game.Fish.Aquarium.Actors;

/// <summary>
/// Counts the fish of the same room whose bodies overlap this one's. Each fish counts a few frames apart from the
/// others, so that a crowded tank costs little.
/// </summary>
public sealed class CollisionDetection : Component
{
    const int Period = 6;

    /// <summary>Two fish overlap when their middles are closer than this share of their widths together.</summary>
    const float Overlap = .35f;

    public required FishMc FishMc { get; init; }

    public required Room.AquariumFishBox Box { get; init; }

    int _smartPoint;
    int frame;

    /// <summary>The neighbours overlapping the fish at the last count.</summary>
    public int SmartPoint => _smartPoint;

    protected override void OnCreate() => frame = Rng.Range(0, Period);

    protected override void OnUpdate()
    {
        if (++frame % Period != 0)
            return;
        var count = 0;
        foreach (var other in Box.Actors)
        {
            if (other == FishMc || other.eMoveMode != FishMc.eMoveMode)
                continue;
            var reach = (FishMc.Width + other.Width) * Overlap;
            if (Vector2.DistanceSquared(other.Position, FishMc.Position) < reach * reach)
                count++;
        }

        _smartPoint = count;
    }
}
