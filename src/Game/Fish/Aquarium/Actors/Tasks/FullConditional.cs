using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Asks whether the fish has eaten its fill, or not.</summary>
public sealed class FullConditional(bool compareTo) : Condition
{
    protected override TickStatus OnUpdate() =>
        Tree.Node.Get<FishConstants>().IsFull == compareTo ? TickStatus.Success : TickStatus.Failure;
}
