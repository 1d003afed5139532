using Engine.Behaviours;

namespace Game.Town.Visitors.Aquarium;

/// <summary>An action of a visitor inside an aquarium.</summary>
public abstract class VisitorInTask : BehaviourTask
{
    protected VisitorInBlackboard Blackboard => field ??= Node.Get<VisitorInBlackboard>();
}
