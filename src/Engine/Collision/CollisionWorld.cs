using Engine.Controls;

namespace Engine.Collision;

/// <summary>Holds the enabled colliders and tells them of presses and overlaps once a frame.</summary>
sealed class CollisionWorld
{
    static readonly PerLaunch Instance = new(() => new CollisionWorld());

    readonly List<Collider> triggers = [];
    readonly List<Collider> moved = [];
    readonly HashSet<(Collider, Collider)> touching = [];
    readonly List<(Collider A, Collider B, bool Began)> news = [];
    Collider? pressed;

    CollisionWorld()
    {
        App.Current.EveryFrame(FramePhase.Input, DeliverPresses);
        App.Current.EveryFrame(FramePhase.Animation, ReportOverlaps);
    }

    public static CollisionWorld Current => (CollisionWorld)Instance.Value!;

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        collider.CheckedBounds = null;
        collider.Slot = Colliders.Count;
        Colliders.Add(collider);
        if (collider.IsTrigger)
            triggers.Add(collider);
    }

    public void Remove(Collider collider)
    {
        // The last takes the freed slot, so that unloading a whole town does not shift the list over and over.
        var last = Colliders[collider.Slot] = Colliders[^1];
        last.Slot = collider.Slot;
        Colliders.RemoveAt(Colliders.Count - 1);
        if (collider.IsTrigger)
            triggers.Remove(collider);
    }

    void DeliverPresses()
    {
        if (Input.WentDown)
        {
            pressed = Physics.AtScreen(Input.Position);
            pressed?.RaisePressed();
        }

        if (!Input.WentUp)
            return;
        (var released, pressed) = (pressed, null);
        if (released is { Node.IsActive: true, IsDestroyed: false })
            released.RaiseReleased();
    }

    void ReportOverlaps()
    {
        FindMoved();
        FindEnded();
        FindBegun();
        foreach (var (a, b, began) in news)
        {
            a.RaiseOverlap(b, began);
            b.RaiseOverlap(a, began);
        }

        news.Clear();
    }

    /// <summary>Only a box that moved can begin an overlap, and nearly all stand still.</summary>
    void FindMoved()
    {
        moved.Clear();
        if (triggers.Count == 0)
            return;
        foreach (var collider in Colliders)
        {
            var bounds = collider.Bounds;
            if (collider.CheckedBounds is { } before && before == bounds)
                continue;
            collider.CheckedBounds = bounds;
            moved.Add(collider);
        }
    }

    void FindEnded()
    {
        foreach (var (a, b) in touching)
        {
            if (!a.IsRunning || !b.IsRunning || !Overlap(a, b))
                news.Add((a, b, false));
        }

        foreach (var (a, b, _) in news)
            touching.Remove((a, b));
    }

    void FindBegun()
    {
        foreach (var a in moved)
        {
            foreach (var b in a.IsTrigger ? Colliders : triggers)
            {
                if (Overlap(a, b) && a.Node != b.Node && !touching.Contains((b, a)) && touching.Add((a, b)))
                    news.Add((a, b, true));
            }
        }
    }

    static bool Overlap(Collider a, Collider b) =>
        a.CheckedBounds.GetValueOrDefault().Overlaps(b.CheckedBounds.GetValueOrDefault());
}
