using Game.Data.Growth;
using Game.Data.Settings;
using Game.User.Records;
using Game.User.Social;
using Game.User.Town;

namespace Game.User.Fish;

/// <summary>A collection of fish, by id and by room. Screens that show other players' fish keep their own.</summary>
[RecordKey(RecordKeys.Fish)]
public sealed class PlayerFishRecord : PlayerRecord<PlayerFishRecordDef>
{
    public const int Non = 0;
    public const int Working = 1;
    public const int Completed = 2;
    public const int Hungry = 3;

    const int Gone = -1;
    const int NoRoom = -1;

    // Each room's fish by id, held as objects in a table of the kind that the game keys by number: a table of the rooms'
    // maps brought a family of types over the map's type.
    readonly Dictionary<int, object> rooms = [];

    /// <summary>Every kind that was ever in the record; it never shrinks.</summary>
    public HashSet<int> FishIds { get; } = [];

    public static PlayerFishRecordDef GetById(int id) => Player.Instance.Get<PlayerFishRecord>().GetDef(id);

    /// <summary>Whether the player has an aquarium of that goods id.</summary>
    public static bool HaveAquarium(int roomId) => FindAquarium(roomId) is not null;

    /// <summary>Whether the player's aquarium of goods id <paramref name="roomId"/> has space for a fish of that size.</summary>
    public static bool IsCapacityEnough(int roomId, int currentCapacity)
    {
        var player = Player.Instance;
        if (FindAquarium(roomId) is not { } aquarium
            || player.Get<PlayerRoomRecord>().GetByBuildingId(aquarium.Id) is not { } room)
            return false;

        var max = GrowthManager.Instance.GetFishBoxLevelDef(roomId, room.Level).Capacity;
        var used = player.Get<PlayerFishRecord>().GetCapacityByRoomId(room.Id);
        Log.Info($"[before capacity] min={used} / max={max}");
        Log.Info($"[afterStr capacity] min={currentCapacity + used} / max={max}");
        return currentCapacity + used <= max;
    }

    /// <summary>Adds, updates or removes a fish. Returns the row as it was read, which need not be the held one.</summary>
    public override PlayerFishRecordDef Parse(ProtoObj obj)
    {
        var fish = PlayerRow.From<PlayerFishRecordDef>(obj);
        if (fish.NinId == Gone)
            Remove(fish.Id);
        else
            Store(fish, obj);
        return fish;
    }

    public override PlayerFishRecordDef GetDef(int id) =>
        Dict.TryGetValue(id, out var fish) ? fish : throw new ArgumentException($"not found by id:{id}", nameof(id));

    public int GetFishCount() => Dict.Count;

    public bool ContainsByFishPk(int fishPk) => ContainsKey(fishPk);

    /// <summary>Whether a fish was ever in that room.</summary>
    public bool ContainsByRoomId(int id) => rooms.ContainsKey(id);

    public Dictionary<int, PlayerFishRecordDef>? GetListByRoomId(int roomId) =>
        (Dictionary<int, PlayerFishRecordDef>?)rooms.GetValueOrDefault(roomId);

    /// <summary>The fish of a known room, by rank; fish of the same rank keep the room's order.</summary>
    /// <remarks>
    /// A room holds a handful of fish, so they are sorted in place by insertion, which keeps equal ranks in order: a
    /// query over the room's pairs made a family of types over the pair for this one question.
    /// </remarks>
    public Dictionary<int, PlayerFishRecordDef> GetSortRecord(int aquariumId, bool descending)
    {
        var room = (Dictionary<int, PlayerFishRecordDef>)rooms[aquariumId];
        var fish = new PlayerFishRecordDef[room.Count];
        room.Values.CopyTo(fish, 0);
        for (var i = 1; i < fish.Length; i++)
        {
            var moving = fish[i];
            var j = i - 1;
            for (; j >= 0 && Rank(fish[j]) > Rank(moving); j--)
                fish[j + 1] = fish[j];
            fish[j + 1] = moving;
        }

        var sorted = new Dictionary<int, PlayerFishRecordDef>(fish.Length);
        foreach (var each in fish)
            sorted.Add(each.Id, each);
        return sorted;

        int Rank(PlayerFishRecordDef row) => descending ? -row.RankId : row.RankId;
    }

    /// <summary>The space that a room's fish take up.</summary>
    public int GetCapacityByRoomId(int roomId) => FishIn(roomId).Sum(fish => fish.GetFishDef().Capacity);

    public bool IsFishFull() => Dict.Count >= FileManager.Instance.Get<GameSettingObject>().Get().SpawnerCapacity;

    public bool IsMaxGuildFish() => FishIn(Player.Instance.GetController<PlayerGuildController>().GetGuildRoomId()).Count() > 1;

    /// <summary>Takes every fish out of a room, as when the player leaves their guild.</summary>
    public void ResetByRoomId(int roomId)
    {
        foreach (var fish in FishIn(roomId))
            fish.RoomId = NoRoom;
    }

    public void RemoveById(int id) => Remove(GetDef(id).Id);

    public override void Clear()
    {
        base.Clear();
        rooms.Clear();
    }

    protected override void OnStored(PlayerFishRecordDef fish)
    {
        FishIds.Add(fish.FishId);
        if (GetListByRoomId(fish.RoomId) is not { } room)
            rooms[fish.RoomId] = room = [];
        if (room.ContainsKey(fish.Id))
            return;
        LeaveRoom(fish.Id);
        room.Add(fish.Id, fish);
    }

    static PlayerBuildObjectDef? FindAquarium(int goodsId) => Player.Instance.Get<PlayerBuildingObject>().FindByGoodsId(goodsId);

    IEnumerable<PlayerFishRecordDef> FishIn(int roomId) => Dict.Values.Where(fish => fish.RoomId == roomId);

    void Remove(int id)
    {
        Drop(id);
        LeaveRoom(id);
    }

    // Every room is searched, because a row's room may have been changed locally since it was indexed.
    void LeaveRoom(int id)
    {
        foreach (Dictionary<int, PlayerFishRecordDef> room in rooms.Values)
            room.Remove(id);
    }
}
