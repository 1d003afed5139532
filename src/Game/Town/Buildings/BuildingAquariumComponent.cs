/*
 * Puts a limited number of an aquarium's fish in front of its building and keeps them in step with
 * the records. OnStart queues the first build, and OnUpdate runs queued actions one a frame once a
 * short delay has passed; the build readies the areas, picks and orders the rows, then makes the
 * figures. Later, move and refresh events change single figures or their states, while picking the
 * building up or putting it down hides, turns and refreshes them. _fishRecord holds the chosen
 * rows and _count the figures, so the two can differ once capacity is reached.
 */
using Game.Data.Species;
using Game.Fish.Aquarium;
using Game.Fish.Aquarium.Actors;
using Game.Fish.Aquarium.Room;
using Game.Framework.EventBus;
using Game.User.Fish;

namespace Game.Town.Buildings;

/// <summary>
/// A few of an aquarium's fish, swimming and walking in front of the building: the best of each kind, advanced forms
/// first. They follow the fish moved in and out, and their states are brought up to date when the aquarium closes.
/// </summary>
public sealed class BuildingAquariumComponent : Component
{
    public const float DefaultInitSeconds = .1f;

    /// <summary>
    /// Cast from the event's TypeId, so the order counts: 0 is a fish moved out, 1 a fish moved in.
    /// Other numbers are ignored.
    /// </summary>
    public enum EType
    {
        MoveOut,
        MoveIn,
    }

    /// <summary>
    /// Chosen rows, one for each kind after Parse, including those left without a figure because
    /// capacity was reached.
    /// </summary>
    readonly List<PlayerFishRecordDef> _fishRecord = [];
    readonly List<PlayerFishRecordDef> _filterFishRecord = [];
    readonly Queue<Action> _queue = [];
    List<int> _filter = [];
    BuildingAquariumEntity? _buildingAquariumEntity;
    FishScaleDefObject? _fishScaleDefObject;
    FishDefObject? _fishDefObject;
    float _delaySeconds;
    /// <summary>
    /// Figures made less figures removed. CreateFish raises it without asking IsFull, so its
    /// callers ask first.
    /// </summary>
    int _count;

    /// <summary>Asked again after the fish states were refreshed; the aquarium's hint sets it.</summary>
    public Func<bool>? update { get; set; }

    /// <summary>The most fish shown.</summary>
    public required int capacity { get; init; }

    /// <summary>The size of the shown fish beside their size in the aquarium.</summary>
    public required float scale { get; init; }

    /// <summary>Holds the fish; its units are the figures' pixels.</summary>
    public required Node boxes { get; init; }

    /// <summary>Where the swimmers roam, in the units of <see cref="boxes"/>.</summary>
    public required ScreenToGrid[] topBoundary { get; init; }

    /// <summary>Where the walkers roam.</summary>
    public required ScreenToGrid[] bottomBoundary { get; init; }

    public int Count => _count;

    public bool IsFull() => _count >= capacity;

    protected override void OnCreate()
    {
        _filter = new List<int>(capacity);
        _buildingAquariumEntity = Node.Find<BuildingAquariumEntity>();
        _fishScaleDefObject = FileManager.Instance.Get<FishScaleDefObject>();
    }

    protected override void OnStart()
    {
        _delaySeconds = DefaultInitSeconds;
        _fishDefObject = FileManager.Instance.Get<FishDefObject>();
        var events = Notification.Instance.GetDispatcher();
        events.AddEventListener(NotificationEvent.BuildAquarium.UpdateFish, OnUpdate);
        events.AddEventListener(NotificationEvent.AquariumEvent.AquariumRefreshOutdoor, OnRefreshStatus);
        if (_buildingAquariumEntity is not { } entity)
            return;
        entity.onPickUp += OnPickUp;
        entity.onPickDown += OnPickDown;
        if (entity.GetId() != 0)
            _queue.Enqueue(() =>
            {
                // InitGrid comes first because CreateFish draws a tile from the areas. Parse and
                // Filter append to their lists without emptying them, so this sequence is meant
                // for one run.
                InitGrid();
                Parse();
                Filter();
                Create();
                AdjustBoxes();
            });
    }

    protected override void OnUpdate()
    {
        if (_queue.Count == 0)
            return;
        // With .1 seconds and frames of .04, the first action runs on the third frame (.06, .02,
        // -.02). The delay is not reset here, so further actions follow one a frame.
        _delaySeconds -= Time.Delta;
        if (_delaySeconds <= 0)
            _queue.Dequeue()();
    }

    protected override void OnDestroy()
    {
        if (Notification.Existing?.GetDispatcher() is { } events)
        {
            events.RemoveEventListener(NotificationEvent.BuildAquarium.UpdateFish.ToString(), OnUpdate);
            events.RemoveEventListener(NotificationEvent.AquariumEvent.AquariumRefreshOutdoor.ToString(), OnRefreshStatus);
        }

        if (_buildingAquariumEntity is { } entity)
        {
            entity.onPickUp -= OnPickUp;
            entity.onPickDown -= OnPickDown;
        }
    }

    public void Add(int id, PlayerFishRecordDef row)
    {
        if (IsFull())
            return;
        CreateFish(row);
        // A chosen row that found no room earlier is already listed and must not be listed twice.
        if (!Shows(row.Id))
            _fishRecord.Add(row);
    }

    /// <summary>
    /// Asks the chosen rows, not the figures: true also for a row that Create never reached.
    /// </summary>
    bool Shows(int recordId)
    {
        foreach (var shown in _fishRecord)
        {
            if (shown.Id == recordId)
                return true;
        }
        return false;
    }

    public void Remove(int id, PlayerFishRecordDef row)
    {
        if (_fishRecord.RemoveAll(shown => shown.Id == row.Id) == 0)
            return;
        // A row may be listed without a figure, and then _count must stay as it is. Figures
        // already marked for destruction are passed over, so none is counted off twice.
        if (boxes.FindAllBelow<FishMc>().FirstOrDefault(fish => fish.Id == id && !fish.Node.IsDoomed) is not { } actor)
            return;
        actor.Node.Destroy();
        _count--;
    }

    public void CreateFish(PlayerFishRecordDef row)
    {
        var moveMode = AquariumFishBox.IsWalker(row.FishId) ? FishMc.MoveMode.Walk : FishMc.MoveMode.Swim;
        var size = _fishScaleDefObject!.Get(FishScaleDefObject.EType.FishBox, row.FishId).Scale * scale;
        var actor = FishMc.Build(row.FishId, moveMode, size, FishMc.EAquariumLocal.Outside);
        actor.Id = row.Id;
        NoTaps(actor);
        actor.currentLocal = FishMc.Local.Normal;
        actor.TargetNinId = row.NinId;
        row.UpdateCurrentState();
        actor.UpdateState(AquariumMain.Mode.Normal, row.Status);
        actor.Node.SetParent(boxes);

        var areas = moveMode == FishMc.MoveMode.Walk ? bottomBoundary : topBoundary;
        // The array needs at least one area, or the index fails. An area that yields no tile gives
        // its centre instead.
        var area = areas[Rng.Range(0, areas.Length)];
        actor.Position = area.GetTileByRandom()?.Center() ?? area.Area.Center;
        actor.FlipX(Rng.Value < .5f);
        var blackboard = actor.Node.Add(new FishConstants
        {
            FishMc = actor,
            SortOrder = FishConstants.ESortMode.Outside,
            SwimGrids = topBoundary,
            WalkGrids = bottomBoundary,
            TargetPosition = actor.Position,
        });
        actor.Node.Add(FishBehaviour.Build(blackboard));
        actor.SetVisibleIconDummy(false);
        _count++;
    }

    /// <summary>A tap meant for the building must not stop at a fish in front of it.</summary>
    static void NoTaps(FishMc fish)
    {
        fish.SetEnableBox2d(false);
        fish.Enabled = false;
    }

    public void InitGrid()
    {
        foreach (var area in topBoundary)
            area.Init();
        foreach (var area in bottomBoundary)
            area.Init();
    }

    /// <summary>The best fish of each kind in this aquarium.</summary>
    public void Parse()
    {
        var bank = CurrentPlayer.Instance;
        var room = bank.Get<PlayerRoomRecord>().GetByBuildingId(_buildingAquariumEntity!.GetId());
        _filter.Clear();
        var fish = bank.Get<PlayerFishRecord>();
        if (room is null || fish.GetListByRoomId(room.Id) is not { Count: > 0 })
            return;
        // Rows come in descending order, so the first of a kind wins: kinds 7, 7, 9 leave the
        // first 7 and the 9.
        foreach (var row in fish.GetSortRecord(room.Id, descending: true).Values)
        {
            if (_filter.Contains(row.FishId))
                continue;
            _filter.Add(row.FishId);
            _fishRecord.Add(row);
        }
    }

    /// <summary>In random order, advanced forms first.</summary>
    public void Filter()
    {
        // Shuffles a copy, since _fishRecord is emptied before the result is put back; were both
        // one list, nothing would be left.
        var shuffled = GameUtils.ShuffleList(_fishRecord.ToList());
        _fishRecord.Clear();
        _fishRecord.AddRange(shuffled);
        // Two passes keep the shuffled order within each group: with B and D advanced, a, B, c, D
        // becomes B, D, a, c, and a capacity of 3 shows B, D and a.
        foreach (var row in shuffled)
        {
            if (GoodsConverter.IsAdvance(row.FishId))
                _filterFishRecord.Add(row);
        }

        foreach (var row in shuffled)
        {
            if (!_filterFishRecord.Contains(row))
                _filterFishRecord.Add(row);
        }
    }

    public void Create()
    {
        foreach (var row in _filterFishRecord)
        {
            if (IsFull())
                break;
            CreateFish(row);
        }
    }

    /// <summary>The fish turn with the building.</summary>
    public void AdjustBoxes()
    {
        if (_buildingAquariumEntity is not { } entity)
            return;
        // Abs drops the side set last time, so repeated calls do not flip back and forth: a scale
        // of 2 gives -2 on each call while Mirror is 1, and 2 while it is -1.
        var side = -entity.Mirror();
        boxes.Scale = boxes.Scale with { X = MathF.Abs(boxes.Scale.X) * side };
    }

    public void RefreshStatus(bool value)
    {
        foreach (var area in topBoundary)
            area.Refresh(area.Area);
        foreach (var area in bottomBoundary)
            area.Refresh(area.Area);
        foreach (var fish in boxes.FindAllBelow<FishConstants>())
        {
            fish.Refresh = value;
            NoTaps(fish.FishMc);
        }
    }

    void OnPickUp()
    {
        AdjustBoxes();
        boxes.Active = false;
    }

    void OnPickDown()
    {
        _delaySeconds = DefaultInitSeconds;
        // Queued behind a first build that has not run yet, so that the refresh finds the areas
        // initialised and the figures made. The renewed delay holds both back.
        _queue.Enqueue(() => RefreshStatus(true));
        AdjustBoxes();
        boxes.Active = true;
    }

    /// <summary>A fish went into or out of one of the player's aquariums.</summary>
    void OnUpdate(IEvent e)
    {
        if (!CurrentPlayer.Instance.IsMe() || e is not NotificationEvent moved || _buildingAquariumEntity is not { } entity)
            return;
        // GoodsId is the fish's kind here; its FishRoomId is compared with the building's goods
        // id, so other kinds of aquarium ignore the event.
        if (_fishDefObject!.GetById(moved.GoodsId).FishRoomId != entity.GetGoodsId())
            return;
        if (CurrentPlayer.Instance.Get<PlayerFishRecord>().Dict.GetValueOrDefault(moved.EntityId) is not { } row)
            return;
        switch ((EType)moved.TypeId)
        {
            case EType.MoveIn:
                Add(moved.EntityId, row);
                break;
            case EType.MoveOut:
                Remove(moved.EntityId, row);
                break;
        }
    }

    /// <summary>Back from the aquarium: the shown fish look as they are now.</summary>
    void OnRefreshStatus(IEvent e)
    {
        // Here GoodsId is compared with the building's own, unlike in OnUpdate. Without an entity
        // the comparison is with null, which no id equals, so nothing is refreshed.
        if (!CurrentPlayer.Instance.IsMe() || e is not NotificationEvent closed || closed.GoodsId != _buildingAquariumEntity?.GetGoodsId())
            return;
        var fish = CurrentPlayer.Instance.Get<PlayerFishRecord>();
        foreach (var actor in boxes.FindAllBelow<FishMc>())
        {
            if (fish.Dict.GetValueOrDefault(actor.Id) is not { } row || !Shows(row.Id))
                continue;
            row.UpdateCurrentState();
            actor.UpdateState(AquariumMain.Mode.Normal, row.Status);
        }

        update?.Invoke();
        Log.Info("OnRefreshStatus");
    }
}
