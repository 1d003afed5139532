/*
 * Starts the agent's walk and then reports the status that the agent's two events write.
 */
using Engine.Behaviours;
using Game.Town.Visitors.Street;

namespace Game.Town.Visitors.Behaviour;

/// <summary>Walks to the chosen spot. It fails when there is no way.</summary>
public sealed class DoMoveTo : DoVisitorBase
{
    TickStatus status;

    protected override void OnAwake()
    {
        // A path that is found only means Running; success waits for OnCompleted.
        Blackboard.Agent.OnResult += found => status = found ? TickStatus.Running : TickStatus.Failure;
        Blackboard.Agent.OnCompleted += () => status = TickStatus.Success;
    }

    /// <summary>
    /// The agent takes Y before X.
    /// </summary>
    protected override void OnStart() =>
        Blackboard.Agent.MoveTo(Blackboard.EndPoint.Y, Blackboard.EndPoint.X, VisitorBlackboard.ZDeath);

    protected override TickStatus OnUpdate() => status;
}
