/*
 * Turns a trigger collider's enter and exit events into calls on the walker's
 * GateColliderEventDispatcher. Build makes the node with both components, and OnCreate connects
 * them.
 */
using Engine.Collision;

namespace Game.Town.Obstacles;

/// <summary>A trigger area that tells walkers with its tag when they enter and leave it.</summary>
public sealed class GateCollider : Component
{
    public required GameTags gameTags { get; init; }

    public static Node Build(Rect area, GameTags walkers) => new Node("Gate").MovedTo(area.Center.X, area.Center.Y)
        .With(new Collider { Size = area.Size, IsTrigger = true }, new GateCollider { gameTags = walkers });

    protected override void OnCreate()
    {
        var (area, tag) = (Node.Get<Collider>(), gameTags.ToString());
        area.Entered += other => WalkerOf(other)?.Enter();
        area.Exited += other => WalkerOf(other)?.Exit();

        // Null for another tag or a node without a dispatcher, and the callers then do nothing.
        GateColliderEventDispatcher? WalkerOf(Collider other) =>
            other.Node.Tag == tag ? other.Node.Find<GateColliderEventDispatcher>() : null;
    }
}
