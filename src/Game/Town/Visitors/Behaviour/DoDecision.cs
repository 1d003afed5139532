/*
 * Draws one building at random on start, then spends one try per update looking for a free spot
 * beside it, and sets the visit's next phase from the outcome.
 */
using Engine.Behaviours;
using Game.Framework.Configuration;
using Game.Town.Visitors.Influence;
using Game.Town.Visitors.Street;

namespace Game.Town.Visitors.Behaviour;

/// <summary>Picks a building and takes a spot beside it. A visitor who runs out of tries goes home.</summary>
public sealed class DoDecision : DoVisitorBase
{
    BuildingTarget? target;
    int tryCount;

    protected override void OnStart() => (target, tryCount) = (Map.Get(), GameConfig.Instance.visitorDecision);

    protected override TickStatus OnUpdate()
    {
        // With visitorDecision at 3, three failed updates return Running and the fourth ends in
        // Exit.
        if (target is null || tryCount < 1)
        {
            Blackboard.CurrentAction = VisitorBlackboard.EAction.Exit;
            return TickStatus.Failure;
        }

        // The target is not redrawn, so a retry helps only if something changed, such as a spot
        // coming free.
        if (Blackboard.TargetController.ContainsKey(target.GoodsId) || Map.FindAvailableDummy(target.GoodsId) is not { } spot)
        {
            tryCount--;
            return TickStatus.Running;
        }

        Blackboard.CurrentAction = VisitorBlackboard.EAction.Running;
        Blackboard.TakeSpot(spot);
        return TickStatus.Success;
    }
}
