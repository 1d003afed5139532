using Engine.Behaviours;

namespace Game.Town.Visitors.Aquarium;

/// <summary>Walks straight on towards the end point, which stands on the same floor. It never ends by itself: arriving is for <see cref="DoExit"/> to tell.</summary>
public sealed class DoMove(float speed) : VisitorInTask
{
    protected override TickStatus OnUpdate()
    {
        if (Blackboard.EndDummy is not { IsDoomed: false } end)
            return TickStatus.Success;
        var node = Blackboard.visitorMc.Node;
        var to = end.LocalPosition;
        var left = to - node.LocalPosition;
        var step = speed * Time.Delta;
        node.LocalPosition = left.Length() <= step ? to : node.LocalPosition + Vector3.Normalize(left) * step;
        return TickStatus.Running;
    }
}
