using Game.User.Fish;
using Game.User.Town;

namespace Game.Tasks.Monitors;

/// <summary>Follows the aquariums that hold fish, kind by kind. It reports only through <see cref="OnStautsUpdate"/>.</summary>
public sealed class AquariumMonitor : IMonitor
{
    public enum EStatus
    {
        Harvest = 0,
        Hungry = 1,
    }

    readonly Dictionary<int, AquariumStruct> dictionary = [];

    /// <summary>An aquarium reports per kind, through <see cref="OnStautsUpdate"/>; this event never fires.</summary>
    public event Action<MonitorFactory.EType, bool>? OnUpdate
    {
        add { }
        remove { }
    }

    public Action<int, EStatus>? OnStautsUpdate { get; set; }

    /// <summary>What one kind of aquarium holds: fish to harvest and hungry fish.</summary>
    public record struct AquariumStruct(int GoodsId, int HarvestCount, int HungryCount)
    {
        public readonly EStatus Status() => HarvestCount < HungryCount ? EStatus.Hungry : EStatus.Harvest;

        public void Reset() => (HarvestCount, HungryCount) = (0, 0);
    }

    public void Init()
    {
    }

    public void Scan()
    {
        var player = Player.Instance;
        var (rooms, buildings) = (player.Get<PlayerRoomRecord>(), player.Get<PlayerBuildingObject>());
        foreach (var fish in player.Get<PlayerFishRecord>().Dict.Values.Where(fish => fish.RoomId >= 1 && rooms.ContainsKey(fish.RoomId)))
        {
            if (!buildings.ContainsKey(rooms.Get(fish.RoomId).Building))
                continue;
            var goodsId = buildings.Get(rooms.Get(fish.RoomId).Building).GoodsId;
            if (!dictionary.ContainsKey(goodsId))
                dictionary[goodsId] = new AquariumStruct(goodsId, 0, 0);
        }

        foreach (var goodsId in dictionary.Keys.ToList())
        {
            var entry = dictionary[goodsId];
            OnStautsUpdate?.Invoke(entry.GoodsId, entry.Status());
            entry.Reset();
            dictionary[goodsId] = entry;
        }
    }
}
