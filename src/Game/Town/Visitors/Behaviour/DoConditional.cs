using Engine.Behaviours;
using Game.Town.Visitors.Street;

namespace Game.Town.Visitors.Behaviour;

/// <summary>Whether the visit is in a given phase.</summary>
public sealed class DoConditional(VisitorBlackboard.EAction condition) : Condition
{
    protected override TickStatus OnUpdate() =>
        Node.Get<VisitorBlackboard>().CurrentAction == condition ? TickStatus.Success : TickStatus.Failure;
}
