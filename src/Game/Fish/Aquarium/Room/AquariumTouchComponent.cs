namespace Game.Fish.Aquarium.Room;

/// <summary>Marks, for the frame of a press, where the player pressed on open water, so that fish nearby take fright.</summary>
public sealed class AquariumTouchComponent : Component
{
    public bool Running { get; private set; }

    public Vector2 Point { get; private set; }

    public void MoveIn(Vector2 point) => (Point, Running) = (point, true);

    /// <summary>Marks a press on open water; a press on a fish frightens nobody, so that the fish stays to be tapped.</summary>
    public void MoveIn(Vector2 point, PointerEvent pointer)
    {
        if (!IsOnFish(pointer.Over))
            MoveIn(point);
    }

    static bool IsOnFish(Node? over)
    {
        for (var node = over; node is not null; node = node.Parent)
        {
            if (node.Find<Actors.FishMc>() is not null)
                return true;
        }

        return false;
    }

    public void MoveOut() => Running = false;

    /// <summary>The press is over: nothing is frightened any more.</summary>
    public void DoMouseUp() => MoveOut();

    protected override void OnLateUpdate() => MoveOut();
}
