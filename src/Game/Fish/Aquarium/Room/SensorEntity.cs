namespace Game.Fish.Aquarium.Room;

/// <summary>A box of the room in which fish sense pellets: the open water for swimmers, the sand for walkers.</summary>
public sealed class SensorEntity : Component
{
    public enum EType
    {
        OnTheRoad,
        OnTheSea,
    }

    public EType Type { get; init; }

    /// <summary>The box, in the room's units.</summary>
    public Rect Box { get; set; }

    /// <summary>Whether a pellet lies within the box, edges included.</summary>
    public bool IsInBox(AquariumFeedEntity pellet) => Box.Contains(pellet.Place);
}
