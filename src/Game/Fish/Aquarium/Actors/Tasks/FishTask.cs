using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>A task of a fish's tree, which talks to the fish through its blackboard.</summary>
public abstract class FishTask : BehaviourTask
{
    /// <summary>Room units that a fish swims in a second at speed 1.</summary>
    public const float SwimPixels = 70;

    FishConstants? blackboard;

    protected FishConstants Blackboard => blackboard ??= Node.Get<FishConstants>();

    protected FishMc Fish => Blackboard.FishMc;

    /// <summary>Moves a point toward a target by at most a distance, landing on it when closer.</summary>
    protected static Vector2 MoveTowards(Vector2 from, Vector2 to, float most)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= most || length == 0 ? to : from + gap / length * most;
    }
}
