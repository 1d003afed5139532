/*
 * Picks a random road tile of the avatar's current layer, sends the Agent there and reports the
 * Agent's events as the task's status. While the avatar walks, each update turns its clip to face
 * the way it moved. The walking state's name must already be on the blackboard.
 */
using Engine.Behaviours;
using Game.Town.Grid;
using Game.Town.Paths;

namespace Game.Town.Avatars.Behaviour;

/// <summary>Walks a town avatar to a random road tile of its floor. It fails when there is no way.</summary>
public sealed class DoMove : NpcTask
{
    TickStatus status;
    Vector3 lastPosition;
    string? oldAnimationName;

    Agent Agent => field ??= Node.Get<Agent>();

    protected override void OnAwake()
    {
        Agent.OnResult += OnMoveResult;
        Agent.OnCompleted += MoveDone;
    }

    protected override void OnStart()
    {
        (oldAnimationName, lastPosition, status) = (null, Node.Position, TickStatus.Failure);
        // The status is already Failure here, so a layer without roads fails at the next update,
        // and the Agent's answer can still overwrite it.
        var tiles = CustomTileManager.Instance;
        if (tiles.RoadDict.GetValueOrDefault(Blackboard.CurrentLayer) is not { Count: > 0 } roads)
            return;
        var goal = tiles.GetTile(Rng.Pick(roads))!;
        Agent.MoveTo(goal.row, goal.col);
    }

    protected override TickStatus OnUpdate()
    {
        if (Node.Position.AsVector2() != lastPosition.AsVector2())
            UpdateFacing();
        return status;
    }

    protected override void OnEnd() => Agent.End();

    void OnMoveResult(bool found) => status = found ? TickStatus.Running : TickStatus.Failure;

    void MoveDone() => status = TickStatus.Success;

    void UpdateFacing()
    {
        // The facing comes from the step since the last update, so lastPosition may only move on
        // afterwards.
        Blackboard.currentDirection = CustomMath.GetIsometricFacing(lastPosition, Node.Position, two: false);
        var name = Townsfolk.ClipName(Blackboard.currentStateName, Blackboard.currentDirection);
        if (name != oldAnimationName)
            Blackboard.Animation.SetAnimation(name, loop: true);
        (lastPosition, oldAnimationName) = (Node.Position, name);
    }
}
