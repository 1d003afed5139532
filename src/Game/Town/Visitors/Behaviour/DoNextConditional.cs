using Engine.Behaviours;
using Game.Town.Visitors.Influence;
using Game.Town.Visitors.Street;

namespace Game.Town.Visitors.Behaviour;

/// <summary>Whether the visitor wants to see more kinds of building: the fuller the town, the more.</summary>
public sealed class DoNextConditional(float percent) : Condition
{
    int targetNumber;

    protected override void OnStart() => targetNumber = (int)(percent * InfluenceMap.Instance.Count());

    protected override TickStatus OnUpdate() =>
        Node.Get<VisitorBlackboard>().TargetController.Size() < targetNumber ? TickStatus.Success : TickStatus.Failure;
}
