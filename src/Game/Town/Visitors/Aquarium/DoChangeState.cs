using Engine.Behaviours;

namespace Game.Town.Visitors.Aquarium;

/// <summary>Plays a state facing right, the way every visitor walks along the tanks.</summary>
public sealed class DoChangeState(string statusName, bool loop) : VisitorInTask
{
    /// <summary>Visitors in an aquarium only ever face one way.</summary>
    public bool hasTwoDirection { get; init; }

    protected override void OnStart()
    {
        Blackboard.CurrentStatusName = statusName;
        Blackboard.CurrentDirection = "R";
        Blackboard.visitorMc.SetAnimation(statusName + Blackboard.CurrentDirection, loop);
    }

    protected override TickStatus OnUpdate() => TickStatus.Success;
}
