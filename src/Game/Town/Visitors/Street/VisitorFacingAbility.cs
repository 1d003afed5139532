using Game.Town.Paths;

namespace Game.Town.Visitors.Street;

/// <summary>Keeps a visitor facing the way it walks, and turns it to the building when it arrives.</summary>
public sealed class VisitorFacingAbility : Component
{
    /// <summary>The facing is checked on every sixth step.</summary>
    const int Frequency = 6;

    Vector3 lastPosition;
    string oldAnimationName = "";
    int count;

    public required VisitorBlackboard blackboard { get; init; }

    protected override void OnCreate()
    {
        blackboard.Agent.OnResult += _ => (lastPosition, count) = (Node.LocalPosition, 0);
        blackboard.Agent.OnUpdatePosition += OnStep;
        blackboard.Agent.OnCompleted += OnMoveDone;
    }

    void OnStep(GridPoint next)
    {
        if (++count % Frequency != 0)
            return;
        blackboard.CurrentDirection = CustomMath.GetIsometricFacing(lastPosition, Node.LocalPosition, two: false);
        var name = blackboard.GetCurrentStateName();
        if (name != oldAnimationName)
            blackboard.VisitorMc.SetAnimation(name, loop: true);
        (lastPosition, oldAnimationName) = (Node.LocalPosition, name);
    }

    void OnMoveDone()
    {
        blackboard.FaceSpot();
        oldAnimationName = "";
    }
}
