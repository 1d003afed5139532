using Game.Fish.Aquarium.Actors;
using Game.Fish.Aquarium.Room;
using Game.Framework.Utilities.Chance;
using Game.Social.Guilds;
using Game.UI.FlyRewards;
using Game.User.Fish;
using Game.User.Inventory;

namespace Game.Fish.Aquarium.Guild;

/// <summary>
/// Feeding in the guild aquarium. The food button asks for the shared bucket or gives it back; its holder taps the
/// water, and each pellet falls once the server has echoed it, on every member's screen, under its own code.
/// </summary>
public sealed class AquariumGuildFeedHandler : AbstractFeedHandler, IPressHandler
{
    static readonly TextId NobodyHolds = new(371);

    /// <summary>Where rewards leave from, beside the fish, one after another.</summary>
    static readonly float[] rewardDummies = [0, 70, -70, 140, -140];

    public required AquariumFoodView aquariumFoodView { get; init; }
    public required AquariumFeedMessageBoard board { get; init; }
    public required RewardParticle rewardParticle { get; init; }

    /// <summary>The guild handler; set once both exist.</summary>
    public AquariumGuildHandler guildHandler { get; set; } = null!;

    readonly Queue<Action> _queue = new();
    Routine? countdown;

    GuildTakeBucketModel Bucket => guildHandler.GetBucketModel();

    int Me => Player.Instance.NinId;

    /// <summary>Feeding is on, there is food, and the bucket is held.</summary>
    public bool CanDrop() => aquariumFoodView.Active && FeedCount() > 0 && Bucket.ExpiredTime > 0;

    /// <summary>The food button: take the bucket, or hand it back while it is held and feeding is on.</summary>
    public void OnClickTakeBucketRequest()
    {
        if (!CurrentPlayer.Instance.IsMe() && !Enabled)
            return;
        if (Bucket.IsMe(Me) && !Bucket.IsExpired())
        {
            if (aquariumFoodView.Active)
                GuildSender.SendReturnBucket(Me);
            return;
        }

        GuildSender.SendRequestTakeBucket(Me);
    }

    public void OnPress(PointerEvent pointer)
    {
        var place = Node.ToLocal(pointer.Position) - Node.Box.Bounds.Min;
        if (!guildHandler.Room.Boundary.IsInBounds(place))
            return;
        if (CanDrop())
            Drop(place);
        else
            guildHandler.Room.Probe.MoveIn(place, pointer);
    }

    public void OnRelease(PointerEvent pointer) => guildHandler.Room.Probe.DoMouseUp();

    /// <summary>Asks for a pellet where the water was tapped. It falls when the guild hears of it.</summary>
    public void Drop(Vector2 place)
    {
        var hashCode = RandomGenerator.RandomPassword();
        GuildSender.SendRequestFeedFood(Me, (int)place.X, (int)place.Y, 0, hashCode);
    }

    public void OnTakeBucket(ProtoCmd cmd)
    {
        if (!cmd.Obj.ProtoDict.TryGetValue(GuildExtension.TakeBucketModel, out var bucket))
            return;
        Bucket.Parse(bucket);
        board.SetNickname(GetCurrentStateName());
        SetFeeding(false);
        if (Bucket.IsMe(Me))
        {
            aquariumFoodView.SetEnableFood(true);
            SetFeeding(true);
        }

        board.SetActiveClock(true);
        StartCountdown();
    }

    public void OnUpdateBucketModel(ProtoCmd cmd)
    {
        if (!cmd.Obj.ProtoDict.TryGetValue(GuildExtension.TakeBucketModel, out var bucket))
            return;
        Bucket.Parse(bucket);
        StopCountdown();
        board.SetNickname(GetCurrentStateName());
        SetFeeding(false);
        aquariumFoodView.SetEnableFood(true);
        board.SetActiveClock(false);
    }

    /// <summary>A member's pellet falls where they tapped; the count shows the player's own stock.</summary>
    public void OnFeedFood(ProtoCmd cmd)
    {
        UpdateFeedCount();
        var payload = cmd.Obj;
        var pellet = Create(new Vector2(payload.IntDict["d0"], payload.IntDict["d1"]));
        pellet.Id = payload.StrDict["d3"];
        pellet.TargetNinId = payload.IntDict["tnd"];
        DoFeed();
        Log.Info($"OnFeedFood hashCode: {pellet.Id}");
    }

    /// <summary>The fish that ate the pellets of another member go for those pellets here too.</summary>
    public void OnFishEat(ProtoCmd cmd)
    {
        if (!cmd.Obj.ProtoDict.TryGetValue("d9", out var rows))
            return;
        var fresh = guildHandler.GetFishModel().Parse(rows.ObjArray);
        var codes = cmd.Obj.StrArray;
        for (var i = 0; i < fresh.Count; i++)
        {
            var row = fresh[i];
            var actor = guildHandler.Room.AquariumFishBox.FindFishById(row.Id);
            if (actor?.FishRecord is { } record && record != row)
                (record.UpdateTime, record.Status) = (row.UpdateTime, row.Status);
            if (actor is null)
                return;
            var blackboard = actor.Node.Get<FishConstants>();
            blackboard.HostNinId = row.NinId;
            if (row.NinId == Me)
                return;
            if (i >= codes.Count)
            {
                Log.Error("The bites name more fish than pellets.");
                return;
            }

            if (Find(codes[i]) is not { } pellet)
                return;
            if (!pellet.Dirty && pellet.TargetNinId != Me)
            {
                blackboard.FeedEntity = pellet;
                blackboard.FeedEntityPosition = pellet.Place;
                blackboard.TryCacheFeedEntity = true;
            }

            actor.UpdateState(AquariumMain.Mode.Guild, actor.FishRecord?.Status ?? row.Status);
        }
    }

    /// <summary>A finished guild fish was harvested: what it made flies from it, and it is hungry again.</summary>
    public void OnHarvest(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        if (!cmd.Obj.ProtoDict.TryGetValue("d10", out var rewards) || !cmd.Obj.ProtoDict.TryGetValue("d11", out var fishRow))
            return;
        var row = guildHandler.GetFishModel().Parse(fishRow);
        if (guildHandler.Room.AquariumFishBox.FindFishById(row.Id) is not { } actor)
            return;
        if (actor.FishRecord is { } record && record != row)
            (record.UpdateTime, record.Status, record.FeedCount) = (row.UpdateTime, row.Status, row.FeedCount);

        var i = 0;
        foreach (var reward in rewards.ObjArray)
        {
            var at = actor.Node.Position + new Vector3(rewardDummies[i++ % rewardDummies.Length], 40, 0);
            rewardParticle.Create(reward.IntDict["gid"], 120, reward.IntDict["c"], .5f, 1, at);
        }

        if (i > 0)
            rewardParticle.Play();
        actor.UpdateState(AquariumMain.Mode.Guild, row.Status);
    }

    /// <summary>Who holds the bucket, or that nobody does.</summary>
    public string GetCurrentStateName() => Bucket.ExpiredTime < 1 || string.IsNullOrEmpty(Bucket.NickName) ? NobodyHolds : Bucket.NickName;

    /// <summary>The food in stock of the guild aquarium.</summary>
    public void UpdateFeedCount() => aquariumFoodView.SetFeedCount(FeedCount());

    int FeedCount() => Player.Instance.Get<PlayerGoodsRecord>().CountOf(FeedGoodsId);

    void SetFeeding(bool on)
    {
        aquariumFoodView.SetActive(on);
        guildHandler.Room.FeedMode = on;
    }

    void StartCountdown()
    {
        StopCountdown();
        countdown = StartRoutine(CountDown());
    }

    void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
    }

    /// <summary>The bucket's seconds, one a second, until it is free again.</summary>
    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            board.SetTime(Bucket.ExpiredTime.ToString());
            yield return Wait.Seconds(1);
            Bucket.ExpiredTime -= 1;
            if (Bucket.ExpiredTime < 1)
            {
                SetFeeding(false);
                board.SetActiveClock(false);
                board.SetNickname(GetCurrentStateName());
                aquariumFoodView.SetEnableFood(true);
                countdown = null;
                yield break;
            }
        }
    }

    /// <summary>Shows the bucket as the room found it.</summary>
    public void Begin()
    {
        _queue.Enqueue(() =>
        {
            if (Bucket.ExpiredTime < 1)
            {
                board.SetNickname(NobodyHolds);
                board.SetActiveClock(false);
            }
            else
            {
                board.SetNickname(GetCurrentStateName());
                board.SetActiveClock(true);
                StartCountdown();
            }

            UpdateFeedCount();
        });
    }

    protected override void OnUpdate()
    {
        if (_queue.TryDequeue(out var action))
            action();
        DetectLifecycle();
    }

    /// <summary>A holder who leaves gives the bucket back.</summary>
    protected override void OnDestroy()
    {
        if (guildHandler is { Shown: true } && Bucket.IsMe(Me) && !Bucket.IsExpired())
            GuildSender.SendReturnBucket(Me);
    }
}
