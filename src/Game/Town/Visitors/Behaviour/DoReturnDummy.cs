namespace Game.Town.Visitors.Behaviour;

/// <summary>Leaves the visitor's spot to others.</summary>
public sealed class DoReturnDummy : DoVisitorBase
{
    protected override void OnStart() => Blackboard.ReturnSpot();
}
