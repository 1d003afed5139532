namespace Game.Fish.Aquarium.Room;

/// <summary>A food pellet: it sinks with a little sway, settles in the sand, and melts away if nothing eats it.</summary>
public sealed class AquariumFeedEntity : Visual
{
    const float SinkSpeed = 45;
    const float Sway = 14;
    const float Radius = 6;
    static readonly Color Crumb = Color.Parse("#d9913a");
    static readonly Color Light = Color.Parse("#ffd68a");

    float restSeconds;
    float swayPhase;
    bool stopped;

    /// <summary>Seconds a pellet at rest stays before it is removed.</summary>
    public float timer { get; init; } = 4;

    /// <summary>Taken by a fish, or at rest: no fish may go for it any more.</summary>
    public bool Dirty { get; set; }

    public AbstractFeedHandler? Handler { get; set; }

    /// <summary>Where the pellet was last sensed: in the water or on the sand.</summary>
    public SensorEntity.EType Type { get; set; }

    /// <summary>The code that a guild pellet is known by on every member's screen; empty elsewhere.</summary>
    public string Id { get; set; } = "";

    /// <summary>The member who dropped a guild pellet; 0 elsewhere.</summary>
    public int TargetNinId { get; set; }

    /// <summary>Where the pellet is, in the room's units.</summary>
    public Vector2 Place
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The lowest a pellet sinks; most come to rest above it, as their handler decides.</summary>
    public float Floor { get; set; }

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Radius * 2));

    public static AquariumFeedEntity Build(Vector2 place, float floor)
    {
        var pellet = new Node("Feed").At(Anchor.BottomLeft).Size(0, 0).Add(new AquariumFeedEntity { Floor = floor });
        pellet.Place = place;
        pellet.swayPhase = Rng.Range(0f, MathF.Tau);
        return pellet;
    }

    /// <summary>Comes to rest, once; it is gone some seconds later.</summary>
    public void Stop()
    {
        if (stopped)
            return;
        stopped = true;
        Dirty = true;
    }

    public override void Draw(Painter painter)
    {
        var fade = stopped ? Math.Clamp(1 - restSeconds / timer, 0, 1) : 1;
        painter.FillOval(Rect.Around(Vector2.Zero, new Vector2(Radius * 2, Radius * 1.6f)), Crumb.WithAlpha(fade));
        painter.FillOval(Rect.Around(new Vector2(-1.5f, 1.5f), new Vector2(Radius, Radius * .7f)), Light.WithAlpha(fade * .8f));
    }

    protected override void OnUpdate()
    {
        if (stopped)
        {
            if ((restSeconds += Time.Delta) >= timer)
                Handler?.Remove(this);
            return;
        }

        var place = Place;
        place.Y -= SinkSpeed * Time.Delta;
        place.X += MathF.Sin(Time.Now * 2.4f + swayPhase) * Sway * Time.Delta;
        if (place.Y <= Floor)
        {
            place.Y = Floor;
            Stop();
        }
        Place = place;
    }
}
