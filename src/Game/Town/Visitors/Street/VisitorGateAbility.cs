/*
 * Sets the scale of the VisitorMc entity to zero on the gate dispatcher's enter event and back to
 * one on its exit event, leaving Node.Active, which ends a visit, untouched.
 */
using Game.Town.Obstacles;

namespace Game.Town.Visitors.Street;

/// <summary>Hides a visitor while it passes under a gate.</summary>
public sealed class VisitorGateAbility : Component
{
    public required GateColliderEventDispatcher gateColliderEventDispatcher { get; init; }

    public required VisitorMc visitorMc { get; init; }

    protected override void OnCreate()
    {
        gateColliderEventDispatcher.EnterEvent += OnEnterGate;
        gateColliderEventDispatcher.ExitEvent += OnLeveGate;
    }

    void OnEnterGate() => visitorMc.Entity.Scale = Vector2.Zero;

    void OnLeveGate() => visitorMc.Entity.Scale = Vector2.One;
}
