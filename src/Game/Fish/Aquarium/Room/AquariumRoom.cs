using Game.Fish.Aquarium.Actors;
using Game.Net;
using Game.Framework.Repositories;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Room;

/// <summary>
/// The water of one aquarium and what lives in it: the fish, their grids and the pellets they sense. Positions are in the
/// room's units, from its lower-left corner.
/// </summary>
public sealed class AquariumRoom : Component
{
    /// <summary>Seconds of a harvest bounce.</summary>
    public const float Duration = 2.5f;

    /// <summary>The height of the sand.</summary>
    public const float SandHeight = 92;

    const float SwimTile = 90;
    const float WalkTile = 48;
    const float Margin = 56;

    public enum EType
    {
        Normal,
        Guild,
        FishShow,
    }

    /// <summary>What each bouncing fish hands out when its bounce ends, or when the room closes first, by the fish's id.</summary>
    readonly Dictionary<int, Action> bouncing = [];

    public required Node Content { get; init; }

    public required Node BubbleLayer { get; init; }

    public AquariumTouchComponent Probe { get; private set; } = null!;

    public EType Type { get; init; }

    /// <summary>Seconds of the progress layer during a harvest of all.</summary>
    public float processSeconds { get; init; } = 3;

    public Action<float>? onUpdate { get; set; }

    public bool HarvestRunning { get; set; }

    public AquariumFishBox AquariumFishBox { get; private set; } = null!;

    public AquariumSensorHandler SensorHandler { get; private set; } = null!;

    public AquariumFeedHandler? FeedHandler { get; private set; }

    /// <summary>Whoever makes the pellets that the fish sense: the player's own, or the guild's shared bucket.</summary>
    public AbstractFeedHandler? Feeder => guildFeeder ?? FeedHandler;

    public AquariumFeedQueue? FeedQueue { get; private set; }

    /// <summary>Reports the guild fish that ate this player's pellets.</summary>
    public AquariumFeedQueue? GuildFeedQueue { get; private set; }

    AbstractFeedHandler? guildFeeder;

    public AquariumDialogContainer Dialogs { get; private set; } = null!;

    /// <summary>The open water, where swimmers roam.</summary>
    public ScreenToGrid TopBoundary { get; private set; } = null!;

    /// <summary>The sand, where walkers roam.</summary>
    public ScreenToGrid BottomBoundary { get; private set; } = null!;

    /// <summary>The water, where presses drop food or frighten fish.</summary>
    public ScreenBoundary Boundary { get; private set; } = null!;

    /// <summary>Where swimmers sense pellets.</summary>
    public SensorEntity TopSensor { get; private set; } = null!;

    /// <summary>Where walkers sense pellets.</summary>
    public SensorEntity BottomSensor { get; private set; } = null!;

    public bool FeedMode { get; set; }

    public Vector2 Size { get; private set; }

    /// <summary>Sets the room up for a tank of this size.</summary>
    public void Setup(Vector2 size, AquariumFeedQueue? queue)
    {
        Size = size;
        TopBoundary = new ScreenToGrid(new Rect(Margin, SandHeight + 30, size.X - Margin * 2, size.Y - SandHeight - 30 - Margin), SwimTile);
        BottomBoundary = new ScreenToGrid(new Rect(Margin, 24, size.X - Margin * 2, SandHeight - 30), WalkTile);
        Boundary = Node.Add(new ScreenBoundary { Box = new Rect(Vector2.Zero, size) });
        TopSensor = new Node("TopSensor").Add(new SensorEntity { Type = SensorEntity.EType.OnTheSea, Box = TopBoundary.Area });
        BottomSensor = new Node("BottomSensor").Add(new SensorEntity { Type = SensorEntity.EType.OnTheRoad, Box = new Rect(0, 0, size.X, SandHeight + 10) });
        TopSensor.Node.SetParent(Node);
        BottomSensor.Node.SetParent(Node);
        AquariumFishBox = new AquariumFishBox(this, Content, Node.Add(new SceneObjectsRepository { Folder = "Fish/" }));
        SensorHandler = new AquariumSensorHandler(this);
        FeedHandler = Type == EType.FishShow ? null : Node.Add(new AquariumFeedHandler { container = Content, deadline = Floor });
        FeedQueue = queue;
        Dialogs = new AquariumDialogContainer(BubbleLayer);
        Probe = Node.Add(new AquariumTouchComponent());
    }

    /// <summary>Where pellets come to rest.</summary>
    public const float Floor = SandHeight - 40;

    /// <summary>The guild aquarium: the fish eat from the shared bucket, and their bites go to the guild.</summary>
    public void UseGuildFeeding(AbstractFeedHandler feeder, AquariumFeedQueue queue) => (guildFeeder, GuildFeedQueue) = (feeder, queue);

    /// <summary>
    /// The ids of the fish whose work is done and that are not being harvested already: a fish still bouncing has been
    /// asked for, and hands out what it made when its bounce ends.
    /// </summary>
    public List<int> GetHarvestFish() => [.. AquariumFishBox.GetFishHashSet()
        .Where(fish => fish.FishRecord?.IsCompleted() == true && !bouncing.ContainsKey(fish.Id))
        .Select(fish => fish.Id)];

    /// <summary>The ids of the fish that neither work nor wait to be harvested, and still want food.</summary>
    public List<int> GetHungryFish() => [.. AquariumFishBox.GetFishHashSet()
        .Where(fish => fish.FishRecord is { Status: not (PlayerFishRecord.Working or PlayerFishRecord.Completed) } record && !record.IsFull())
        .Select(fish => fish.Id)];

    public void DoHarvestAll()
    {
        if (HarvestRunning)
            return;
        var ids = GetHarvestFish();
        if (ids.Count == 0)
            return;
        HarvestRunning = true;
        Log.Info($"AquariumRoom::Harvest {string.Join(",", ids)}");
        AquariumSender.SendHarvestAll(Player.Instance.NinId, ids);
        Shake();
    }

    /// <summary>Bounces every finished fish, and hands out what each has made when its bounce ends.</summary>
    public void Shake()
    {
        foreach (var fish in AquariumFishBox.GetFishHashSet())
        {
            if (fish.FishRecord is not { } record || !record.IsCompleted() || bouncing.ContainsKey(fish.Id))
                continue;
            record.Lock = true;
            var id = fish.Id;
            void grant()
            {
                if (!bouncing.Remove(id))
                    return;
                AquariumSender.SendHarvest(Player.Instance.NinId, record.Id, simulator: true);
                record.Status = PlayerFishRecord.Hungry;
                record.FeedCount = Data.Species.FishManager.Instance.ConvertRankToFeedCount(record.FishId);
                record.Lock = false;
            }
            bouncing.Add(id, grant);
            fish.Entity.PunchPosition(new Vector2(0, 30), Duration).OnComplete(grant);
        }

        onUpdate?.Invoke(processSeconds);
    }

    /// <summary>Bounces the fish named, which a friend harvests: what they made goes to their owner, by the server.</summary>
    public void Shake(IReadOnlyCollection<int> ids)
    {
        foreach (var fish in AquariumFishBox.GetFishHashSet().Where(fish => ids.Contains(fish.Id) && fish.FishRecord is not null))
        {
            var record = fish.FishRecord!;
            record.Lock = true;
            fish.Entity.PunchPosition(new Vector2(0, 30), Duration).OnComplete(() => record.Lock = false);
        }

        onUpdate?.Invoke(processSeconds);
    }

    /// <summary>
    /// The server has the gains of a harvest of all already, and any reply may carry them in its whole wallet or rows: a
    /// request sent while fish bounce first hands out what they made, so that the reply finds them counted.
    /// </summary>
    protected override void OnStart() => SocketConnector.Instance.onSending += GrantBouncing;

    /// <summary>Bounces cut short by leaving still hand out what their fish made.</summary>
    protected override void OnDestroy()
    {
        if (SocketConnector.Existing is { } connector)
            connector.onSending -= GrantBouncing;
        GrantBouncing();
    }

    void GrantBouncing()
    {
        if (bouncing.Count == 0)
            return;
        foreach (var grant in bouncing.Values.ToList())
            grant();
    }

    /// <summary>A fish was taken out: its row changes, its actor goes.</summary>
    public PlayerFishRecordDef OnRemoveFish(ProtoCmd cmd)
    {
        var row = Player.Instance.Get<PlayerFishRecord>().Parse(cmd.Obj.ProtoDict[RecordKeys.Fish]);
        AquariumFishBox.RemoveById(row.Id);
        return row;
    }
}
