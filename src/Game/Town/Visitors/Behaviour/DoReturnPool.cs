using Engine.Behaviours;
using Game.Town.Paths;
using Game.Town.Visitors.Influence;
using Game.Town.Visitors.Street;

namespace Game.Town.Visitors.Behaviour;

/// <summary>Walks to the gateway and ends the visit there, or earlier for a visitor who is stuck or takes too long.</summary>
public sealed class DoReturnPool(float durationSeconds = 10, float stayForLongTime = 120) : DoVisitorBase
{
    GridPoint start;
    float secondsStuck;
    float secondsLeaving;

    protected override void OnStart()
    {
        (start, secondsStuck, secondsLeaving) = (Blackboard.Agent.Point, 0, 0);
        Blackboard.Agent.MoveTo(InfluenceMap.GatewayPoint.Y, InfluenceMap.GatewayPoint.X, VisitorBlackboard.ZDeath);
    }

    protected override TickStatus OnUpdate()
    {
        var place = Blackboard.Agent.Point;
        secondsLeaving += Time.Delta;
        if (place == start)
            secondsStuck += Time.Delta;
        if (place != InfluenceMap.GatewayPoint && secondsStuck < durationSeconds && secondsLeaving < stayForLongTime)
            return TickStatus.Running;

        Blackboard.ForceExit();
        return TickStatus.Success;
    }
}
