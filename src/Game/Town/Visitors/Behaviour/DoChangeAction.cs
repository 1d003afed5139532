using Game.Town.Visitors.Street;

namespace Game.Town.Visitors.Behaviour;

/// <summary>Moves the visit on to another phase.</summary>
public sealed class DoChangeAction(VisitorBlackboard.EAction action) : DoVisitorBase
{
    protected override void OnStart() => Blackboard.CurrentAction = action;
}
