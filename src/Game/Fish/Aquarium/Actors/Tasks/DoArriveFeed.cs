using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Succeeds once the fish's mouth is at its pellet, or the pellet is gone.</summary>
public sealed class DoArriveFeed(float radius) : FishTask
{
    protected override TickStatus OnUpdate()
    {
        if (Blackboard.FeedEntity is not { } pellet || pellet.Node.IsDoomed)
            return TickStatus.Success;
        var gap = pellet.Place - (Fish.Mouth - Fish.Position) - Fish.Position;
        return gap.LengthSquared() <= radius * radius ? TickStatus.Success : TickStatus.Running;
    }

    protected override void OnEnd() => Blackboard.TryCacheFeedEntity = false;
}
