namespace Engine.Collision;

/// <summary>
/// An upright box around a node of the world, for casts, triggers and presses. Its layer and tag are the node's.
/// </summary>
public sealed class Collider : Component
{
    public Collider() { }

    public Collider(float width, float height) => Size = new Vector2(width, height);

    /// <summary>The pointer went down on this box, the front one at that place. It comes under the interface too.</summary>
    public event Action? Pressed;

    /// <summary>A press that began on this box ended, wherever the pointer is now.</summary>
    public event Action? Released;

    /// <summary>Another box began to overlap this one, and one of the two is a trigger.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Such an overlap ended, which also happens when one of the two is disabled or destroyed.</summary>
    public event Action<Collider>? Exited;

    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The centre, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; init; }

    /// <summary>A point hits only the oval inside the box, which leaves the corners to whatever stands behind.</summary>
    public bool IsOval { get; init; }

    public bool TakesPresses => Pressed is not null || Released is not null;

    /// <summary>Where the box is in the world right now.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Node.WorldMatrix);

    /// <summary>Where it was when overlaps were last looked for; none since it was enabled.</summary>
    internal Rect? CheckedBounds { get; set; }

    internal int Slot { get; set; }

    internal bool CornersHide(Vector2 point) => IsOval && ((point - Bounds.Center) / Bounds.Size).Length() > .5f;

    internal void RaisePressed() => Log.Guard(Pressed, Node);

    internal void RaiseReleased() => Log.Guard(Released, Node);

    internal void RaiseOverlap(Collider other, bool began)
    {
        if (!IsDestroyed)
            Log.Guard(began ? Entered : Exited, other, Node);
    }

    protected override void OnEnable() => CollisionWorld.Current.Add(this);

    protected override void OnDisable() => CollisionWorld.Current.Remove(this);
}
