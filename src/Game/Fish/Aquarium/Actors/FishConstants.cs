using Game.Fish.Aquarium.Room;
using Game.Framework.EventBus;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Actors;

/// <summary>What the tasks of one fish's behaviour tree share: where it goes, what it eats, and whether it flees or speaks.</summary>
public sealed class FishConstants : Component
{
    public const int Swim = 0;
    public const int Hungry = 1;
    public const int Solo = 2;
    public const int Speak = 3;

    /// <summary>How near a tap on the water must be for a fish to take fright.</summary>
    const float FrightRange = 320;

    public enum ESortMode
    {
        Inside,
        Outside,
    }

    public required FishMc FishMc { get; init; }

    /// <summary>The room the fish swims in; none for a fish shown outside.</summary>
    public AquariumRoom? Room { get; init; }

    /// <summary>The value that the tree branches on.</summary>
    public int StateValue { get; set; }

    public AquariumFeedEntity? FeedEntity { get; set; }

    public Vector2 FeedEntityPosition { get; set; }

    public Vector2 TargetPosition { get; set; }

    /// <summary>The point that a frightened fish flees from.</summary>
    public Vector2 ShakeBasePos { get; set; }

    public bool TryCacheFeedEntity { get; set; }

    public bool IsFull => FishMc.FishRecord?.IsFull() ?? false;

    public int HostNinId { get; set; }

    public AquariumSensorHandler? SensorHandler => Room?.SensorHandler;

    public bool CanMove => FishMc.CanMove;

    /// <summary>Set where the grid has changed under a fish shown outside: its next move jumps to the target.</summary>
    public bool Refresh { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Asks the fish to flee. Ignored for a fish that may not, and while the player is feeding.</summary>
    public bool DoShake
    {
        get;
        set
        {
            if (!value || (FishMc.CanShake && !FeedMode))
                field = value;
        }
    }

    public bool Movable { get; set; } = true;

    public ESortMode SortOrder { get; set; } = ESortMode.Inside;

    public Action<bool>? onUpdatePosition { get; set; }

    /// <summary>On while the player is dropping food, as the food panel last said.</summary>
    public bool FeedMode => _feedMode;

    bool _feedMode;

    /// <summary>The grids that a swimmer may roam. A room fills them; the town's building sets its own.</summary>
    public ScreenToGrid[] SwimGrids { get; set; } = [];

    /// <summary>The grids that a walker may roam, as <see cref="SwimGrids"/>.</summary>
    public ScreenToGrid[] WalkGrids { get; set; } = [];

    AquariumDialogContainer? _aquariumDialogContainer;

    /// <summary>One of the grids that the fish roams, by the way it moves.</summary>
    public ScreenToGrid? ScreenToGrid(FishMc.MoveMode mode)
    {
        var areas = mode == FishMc.MoveMode.Walk ? WalkGrids : SwimGrids;
        return areas.Length switch
        {
            0 => null,
            1 => areas[0],
            _ => areas[Rng.Range(0, areas.Length)],
        };
    }

    /// <summary>The room's water for swimmers and its sand for walkers; a fish without a room keeps the grids it was given.</summary>
    public void ParseScreenGrid()
    {
        if (Room is not { } room)
            return;
        SwimGrids = [room.TopBoundary];
        WalkGrids = [room.BottomBoundary];
    }

    public void SetAquariumDialogContainer(AquariumDialogContainer container) => _aquariumDialogContainer = container;

    /// <summary>Shows a line over the fish, in place of the one it was saying.</summary>
    public void AddDialogEntity(string text, float seconds) => _aquariumDialogContainer?.Show(FishMc, text, seconds);

    public void UpdateStatus() => StateValue = FishMc.FishRecord?.Status == PlayerFishRecord.Hungry ? Hungry : Swim;

    public void DoReset()
    {
        UpdateStatus();
        TryCacheFeedEntity = false;
        DoShake = false;
        Speed = 1;
    }

    protected override void OnCreate()
    {
        _feedMode = Room?.FeedMode ?? false;
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.AquariumEvent.AquariumFeedFood, OnUpdateFeedState);
    }

    protected override void OnStart()
    {
        ParseScreenGrid();
        FishMc.OnUpdate += UpdateStatus;
        UpdateStatus();
    }

    /// <summary>The food panel switched feeding on or off.</summary>
    void OnUpdateFeedState(IEvent e)
    {
        if (e.target is AquariumFoodView view)
            _feedMode = view.Active;
    }

    /// <summary>A tap on open water close by frightens the fish.</summary>
    protected override void OnUpdate()
    {
        if (Room?.Probe is not { Running: true } probe || DoShake)
            return;
        if (Vector2.Distance(probe.Point, FishMc.Position) > FrightRange)
            return;
        ShakeBasePos = probe.Point;
        DoShake = true;
    }

    protected override void OnDestroy()
    {
        FishMc.OnUpdate -= UpdateStatus;
        Notification.Existing?.GetDispatcher()
            .RemoveEventListener(NotificationEvent.AquariumEvent.AquariumFeedFood.ToString(), OnUpdateFeedState);
    }
}
