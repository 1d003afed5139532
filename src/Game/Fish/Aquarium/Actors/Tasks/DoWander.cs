/*
 * Feeds the blackboard's pellet and target position to the tasks that swim and eat. It keeps
 * running until a pellet is found.
 */
using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Looks for a pellet, three ticks out of four, and makes the nearest one the fish's target.</summary>
public sealed class DoWander(int interval = 3) : FishTask
{
    int count;

    protected override TickStatus OnUpdate()
    {
        // A pellet already assigned is taken without a search, and leaves the count alone.
        if (Blackboard.TryCacheFeedEntity && Blackboard.FeedEntity is { Dirty: false } sent)
        {
            Blackboard.FeedEntityPosition = Blackboard.TargetPosition = sent.Place;
            return TickStatus.Success;
        }

        // With interval 3, counts 1 to 3 search; the fourth resets the count and skips.
        if (++count > interval)
        {
            count = 0;
            return TickStatus.Running;
        }

        if (Blackboard.SensorHandler is not { } sensor || sensor.Empty())
            return TickStatus.Running;
        if (sensor.FindNearFeed(Fish, Fish.eMoveMode) is not { } pellet)
            return TickStatus.Running;

        Blackboard.FeedEntity = pellet;
        Blackboard.FeedEntityPosition = Blackboard.TargetPosition = pellet.Place;
        return TickStatus.Success;
    }
}
