using Game.Framework.Sound;
using Game.Fish.Aquarium.Actors;
using Game.Fish.Aquarium.Room;
using Game.UI.Dialogs;
using Game.UI.FlyRewards;
using Game.User.Fish;
using Game.User.Inventory;

namespace Game.Fish.Aquarium;

/// <summary>
/// Runs an aquarium: puts its fish in the water, drops food where the player taps while feeding is on, answers taps on
/// fish, feeds all and harvests all, and applies the aquarium's replies.
/// </summary>
public sealed class AquariumMainHandler : Component, IPressHandler
{
    static readonly TextId NoFood = new(370);

    /// <summary>Where rewards leave from, beside the fish, one after another.</summary>
    static readonly float[] rewardDummies = [0, 70, -70, 140, -140];

    public required AquariumRoom Room { get; init; }
    public required AquariumFishInfo aquariumFishInfo { get; init; }
    public required AquariumAddRoom aquariumAddRoo { get; init; }
    public required AquariumFishPresenter presenter { get; init; }
    public required AquariumFeedQueue AquariumFeedQueue { get; init; }
    public required AquariumFeedingAllHandler feedingAll { get; init; }
    public required AquariumHarvestHandler harvestHandler { get; init; }
    public required RewardParticle rewardParticle { get; init; }

    public float rewardIntervalSeconds { get; init; } = .2f;
    public float rewardUpperLimit { get; init; } = 120;

    bool Me => CurrentPlayer.Instance.IsMe();

    /// <summary>Fills the room with the fish of the aquarium entered, and wires the header for it.</summary>
    public void OnEnter(int roomId, int goodsId)
    {
        Room.AquariumFishBox.Touched += OnClickFish;
        var record = CurrentPlayer.Instance.Get<PlayerFishRecord>();
        foreach (var fish in record.Dict.Values.Where(fish => fish.RoomId == roomId).OrderBy(fish => fish.Id))
            Room.AquariumFishBox.Create(fish.Id, fish.FishId, fish.NinId, FishMc.Local.Normal, fish);
        presenter.SetUp(goodsId, Me);
        aquariumAddRoo.foodView.FeedSwitched += on => Room.FeedMode = on;
        feedingAll.Init(goodsId);
        harvestHandler.Detect();
        aquariumFishInfo.OnClose();
        harvestHandler.DetectTip();
    }

    /// <summary>A press in the water drops food while feeding is on, and otherwise frightens the fish nearby.</summary>
    public void OnPress(PointerEvent pointer)
    {
        var place = Node.ToLocal(pointer.Position) - Node.Box.Bounds.Min;
        if (!Room.Boundary.IsInBounds(place))
            return;
        if (Room.FeedMode && Me)
        {
            if (!presenter.FeedHandler.Drop(place))
                DialogManager.Bubbles.Create(NoFood);
            presenter.UpdateInfo();
            return;
        }

        Room.Probe.MoveIn(place, pointer);
    }

    public void OnRelease(PointerEvent pointer) => Room.Probe.DoMouseUp();

    /// <summary>A finished fish of the player's own is harvested; any other fish says something, and its panel opens.</summary>
    public void OnClickFish(FishMc fish)
    {
        if (!CanTouch(fish) || (Room.FeedMode && Me))
            return;
        var record = fish.FishRecord!;
        if (presenter.Harvest(fish))
            return;

        aquariumFishInfo.Show(record, Me);
        if (!Me)
            return;

        // Every kind has a voice of its own, named after it.
        SoundProvider.Instance.PlaySound(record.FishId.ToString());
        if (record.Status != PlayerFishRecord.Completed)
            fish.Node.Get<FishConstants>().StateValue = FishConstants.Speak;
    }

    /// <summary>A fish of an ordinary aquarium that has its row; a guild's fish answer their own handler.</summary>
    public static bool CanTouch(FishMc fish) => fish.currentLocal == FishMc.Local.Normal && fish.FishRecord is not null;

    /// <summary>One fish was harvested: it turns hungry and what it made flies to the counters.</summary>
    public void OnHarvest(ProtoCmd cmd, int fishId, PlayerFishRecord record)
    {
        if (Room.AquariumFishBox.FindFishById(fishId) is not { } fish || !record.ContainsKey(fishId))
            return;
        var row = record.GetDef(fishId);
        fish.SetFishRecord(row);
        if (cmd.Obj.ProtoDict.TryGetValue("rd", out var rewards))
        {
            var i = 0;
            foreach (var reward in rewards.Rows())
            {
                var at = fish.Node.Position + new Vector3(rewardDummies[i++ % rewardDummies.Length], 40, 0);
                rewardParticle.Create(reward.IntDict["gid"], rewardUpperLimit, reward.IntDict["c"], rewardIntervalSeconds, 1, at);
            }

            rewardParticle.Play();
        }

        row.Status = PlayerFishRecord.Hungry;
        row.FeedCount = Data.Species.FishManager.Instance.ConvertRankToFeedCount(row.FishId);
        fish.Node.Get<FishConstants>().StateValue = FishConstants.Swim;
        Room.AquariumFishBox.UpdateFishState(AquariumMain.Mode.Normal);
        if (aquariumFishInfo.Shows(fishId))
            aquariumFishInfo.Show(row, Me);
        presenter.UpdateInfo();
        harvestHandler.DetectTip();
    }

    /// <summary>The server fed the fish: they look as their rows say, and the stock is shown as it is.</summary>
    public void OnFeed(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        Room.AquariumFishBox.UpdateFishState(AquariumMain.Mode.Normal);
        presenter.UpdateInfo();
    }

    /// <summary>The reply carries none of the gains, which the bounces grant, but what the harvest moved on besides.</summary>
    public void OnHarvestAll(ProtoCmd cmd)
    {
        CurrentPlayer.Instance.GetPlayer().GetPlayerBank().Update(cmd);
        Room.HarvestRunning = false;
        presenter.UpdateInfo();
    }

    public void OnBuyFeed(ProtoCmd cmd)
    {
        presenter.UpdateInfo();
        foreach (var offer in FileManager.Instance.Get<Data.Shop.FeedStoreObject>().GetList(aquariumAddRoo.FeedGoodsId))
            aquariumAddRoo.Refresh(offer.CurrencyId);
    }

    /// <summary>The fed fish come back at work.</summary>
    public void UpdateFeed(ProtoCmd cmd)
    {
        ApplyFish(cmd);
        Room.AquariumFishBox.DoUpdate(Player.Instance.GetController<PlayerFishController>());
        presenter.UpdateInfo();
    }

    /// <summary>Applies the fish rows of a reply, which the common update leaves alone.</summary>
    static void ApplyFish(ProtoCmd cmd)
    {
        if (!cmd.Obj.ProtoDict.TryGetValue(RecordKeys.Fish, out var rows))
            return;
        var record = Player.Instance.Get<PlayerFishRecord>();
        foreach (var row in rows.Rows())
            record.Parse(row);
    }

}
