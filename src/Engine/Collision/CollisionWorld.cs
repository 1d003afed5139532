using Engine.Controls;

namespace Engine.Collision;

/// <summary>Holds the enabled colliders and tells them of presses and overlaps once a frame.</summary>
sealed class CollisionWorld
{
    static readonly PerLaunch Instance = new();

    // The colliders and the contacts are held as objects, in lists that the rest of the game shares: a set and lists of
    // their own classes were a family of some twenty types. A town has a handful of contacts at a time, so a list serves
    // as the set.
    readonly List<object> triggers = [];
    readonly List<object> moved = [];
    readonly List<object> touching = [];
    readonly List<object> news = [];

    // Those that ended are kept for the next to begin, so that boxes passing one another make no garbage.
    readonly List<object> spare = [];
    readonly Contact sought = new(null!, null!);
    Collider? pressed;

    CollisionWorld()
    {
        App.Current.EveryFrame(FramePhase.Input, DeliverPresses);
        App.Current.EveryFrame(FramePhase.Animation, ReportOverlaps);
    }

    public static CollisionWorld Current => (CollisionWorld)(Instance.Value ??= new CollisionWorld());

    public List<object> Colliders { get; } = [];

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
        var last = (Collider)(Colliders[collider.Slot] = Colliders[^1]);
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
        foreach (Contact contact in news)
        {
            contact.A.RaiseOverlap(contact.B, contact.Began);
            contact.B.RaiseOverlap(contact.A, contact.Began);
            if (!contact.Began)
                spare.Add(contact.Of(null!, null!));
        }

        news.Clear();
    }

    /// <summary>Only a box that moved can begin an overlap, and nearly all stand still.</summary>
    void FindMoved()
    {
        moved.Clear();
        if (triggers.Count == 0)
            return;
        foreach (Collider collider in Colliders)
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
        foreach (Contact contact in touching)
        {
            if (!contact.A.IsRunning || !contact.B.IsRunning || !Overlap(contact.A, contact.B))
            {
                contact.Began = false;
                news.Add(contact);
            }
        }

        foreach (var contact in news)
            touching.Remove(contact);
    }

    void FindBegun()
    {
        foreach (Collider a in moved)
        {
            foreach (Collider b in a.IsTrigger ? Colliders : triggers)
            {
                if (!Overlap(a, b) || a.Node == b.Node || touching.Contains(sought.Of(b, a)) ||
                    touching.Contains(sought.Of(a, b)))
                    continue;
                var contact = spare.Count > 0 ? ((Contact)spare[^1]).Of(a, b) : new Contact(a, b);
                if (spare.Count > 0)
                    spare.RemoveAt(spare.Count - 1);
                contact.Began = true;
                touching.Add(contact);
                news.Add(contact);
            }
        }
    }

    static bool Overlap(Collider a, Collider b) =>
        a.CheckedBounds.GetValueOrDefault().Overlaps(b.CheckedBounds.GetValueOrDefault());

    /// <summary>Two colliders that overlap, in the order in which they were found; equal to another of the same pair.</summary>
    sealed class Contact(Collider a, Collider b)
    {
        public Collider A { get; private set; } = a;

        public Collider B { get; private set; } = b;

        /// <summary>Whether the news of it is that it began, not that it ended.</summary>
        public bool Began { get; set; }

        public Contact Of(Collider a, Collider b)
        {
            (A, B) = (a, b);
            return this;
        }

        public override bool Equals(object? other) => other is Contact contact && contact.A == A && contact.B == B;

        public override int GetHashCode() => HashCode.Combine(A, B);
    }
}
