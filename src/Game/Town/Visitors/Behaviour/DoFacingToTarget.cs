namespace Game.Town.Visitors.Behaviour;

/// <summary>Turns the visitor to the building that it has come to see.</summary>
public sealed class DoFacingToTarget : DoVisitorBase
{
    protected override void OnStart() => Blackboard.FaceSpot();
}
