using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Succeeds once the fish is at its target. The squared distance is held against the radius itself.</summary>
public sealed class DoArrive(float radius) : FishTask
{
    protected override TickStatus OnUpdate() =>
        Vector2.DistanceSquared(Blackboard.TargetPosition, Fish.Position) <= radius ? TickStatus.Success : TickStatus.Running;
}
