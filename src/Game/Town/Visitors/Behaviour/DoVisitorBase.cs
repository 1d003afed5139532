/*
 * Gives street visitor tasks the shared influence map and their node's blackboard, looked up on
 * first use and then kept.
 */
using Engine.Behaviours;
using Game.Town.Visitors.Influence;
using Game.Town.Visitors.Street;

namespace Game.Town.Visitors.Behaviour;

/// <summary>An action of a street visitor.</summary>
public abstract class DoVisitorBase : BehaviourTask
{
    protected static InfluenceMap Map => InfluenceMap.Instance;

    protected VisitorBlackboard Blackboard => field ??= Node.Get<VisitorBlackboard>();
}
