using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Swims the fish's mouth to its pellet while the pellet is still free.</summary>
public sealed class DoMoveFeed(float speed) : FishTask
{
    TickStatus taskStatus;

    protected override void OnStart() => taskStatus = TickStatus.Running;

    /// <summary>The pellet is still there to be eaten.</summary>
    bool CanRun() => Blackboard.FeedEntity is { Dirty: false } pellet && !pellet.Node.IsDoomed;

    protected override void OnFixedUpdate()
    {
        if (!CanRun())
        {
            taskStatus = TickStatus.Success;
            return;
        }

        var pellet = Blackboard.FeedEntity!;
        var offset = Fish.Mouth - Fish.Position;
        Fish.Position = MoveTowards(Fish.Position, pellet.Place - offset, speed * SwimPixels * BehaviourTree.FixedStep);
    }

    protected override TickStatus OnUpdate() => taskStatus;
}
