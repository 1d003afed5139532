using Engine.Behaviours;

namespace Game.Town.Visitors.Aquarium;

/// <summary>Succeeds once the visitor stands within <c>radius</c> of the end point, measured across the floor.</summary>
public sealed class DoExit(float radius = 1.5f) : VisitorInTask
{
    public static bool HasArrived(Vector2 visitor, Vector2 end, float radius) => Vector2.DistanceSquared(visitor, end) <= radius * radius;

    protected override TickStatus OnUpdate()
    {
        if (Blackboard.EndDummy is not { IsDoomed: false } end)
            return TickStatus.Success;
        return HasArrived(Blackboard.visitorMc.Node.LocalPosition.AsVector2(), end.LocalPosition.AsVector2(), radius)
            ? TickStatus.Success
            : TickStatus.Running;
    }
}
