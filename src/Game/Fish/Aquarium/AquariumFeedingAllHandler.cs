using Game.UI.Dialogs;
using Game.User.Fish;
using Game.User.Inventory;

namespace Game.Fish.Aquarium;

/// <summary>Feeds every hungry fish of the room that the food in stock can fill, each with its whole need, at once.</summary>
public sealed class AquariumFeedingAllHandler : AquariumFeedingBase
{
    static readonly TextId NoFood = new(370);
    static readonly TextId Fed = new(1135);
    static readonly TextId NoneToFeed = new(1136);

    readonly List<int> _ids = [];

    /// <summary>Seconds of the room's progress layer while the fish are fed.</summary>
    public float processSeconds { get; init; } = .5f;

    /// <summary>The hint that some fish are hungry.</summary>
    public Node? tip { get; init; }

    public override bool Validate() => CurrentPlayer.Instance.IsMe();

    /// <summary>Greedy in the room's order: a fish whose need the food left cannot cover is passed over.</summary>
    public override List<int> GetFish()
    {
        _ids.Clear();
        var remaining = Player.Instance.Get<PlayerGoodsRecord>().CountOf(GoodsConverter.ConvertBuildingToFeed(RoomGoodsId));
        if (remaining <= 0)
        {
            DialogManager.Bubbles.Create(NoFood);
            return _ids;
        }

        var fish = Player.Instance.Get<PlayerFishRecord>();
        foreach (var id in room.GetHungryFish())
        {
            var need = fish.GetDef(id).FeedCount;
            if (remaining - need < 0)
                continue;
            _ids.Add(id);
            remaining -= need;
        }

        if (_ids.Count == 0)
            DialogManager.Bubbles.Create(NoneToFeed);
        return _ids;
    }

    public override bool IsSuccessful(List<int> list) => list.Count > 0;

    /// <summary>The fish go to work at once; the server's reply brings the stock and the countdowns.</summary>
    public override void ProcessState(List<int> list)
    {
        var fish = Player.Instance.Get<PlayerFishRecord>();
        foreach (var id in list)
        {
            var row = fish.GetDef(id);
            row.Status = PlayerFishRecord.Working;
            row.Reset();
            if (room.AquariumFishBox.FindFishById(id) is { } actor)
            {
                actor.UpdateState(AquariumMain.Mode.Normal, PlayerFishRecord.Working);
                actor.FishController?.onCreate();
            }

            row.OnFull?.Invoke();
        }
    }

    public override void Send(List<int> list)
    {
        room.onUpdate?.Invoke(processSeconds);
        AquariumSender.SendFeedingAll(Player.Instance.NinId, list);
        if (tip is not null)
            tip.Active = false;
        DialogManager.Bubbles.Create(Fed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (tip is not null)
            tip.Active = false;
    }
}
