using Game.Data.Species;
using Game.User.Records;

namespace Game.User.Fish;

/// <summary>The stock of cells per fish kind, which whole fish are exchanged from.</summary>
[RecordKey(RecordKeys.FishPieces)]
public sealed class PlayerFishCellRecord : PlayerRecord<PlayerFishCellRecordDef>
{
    // The key of the first row seen of each fish kind, by numbers alone: the map over the row type below brings a dozen
    // types of its own with it, and a town only looks a kind's cells up.
    readonly Dictionary<int, int> firstByFish = [];
    Dictionary<int, PlayerFishCellRecordDef>? goodsDict;

    /// <summary>The first row seen of each fish kind, made when first asked for and kept from then on.</summary>
    public Dictionary<int, PlayerFishCellRecordDef> GoodsDict => goodsDict ??= ByFish();

    /// <summary>The first row seen of the fish kind, if any.</summary>
    public PlayerFishCellRecordDef? FindByFish(int fishId) => firstByFish.TryGetValue(fishId, out var key) ? Lookup(key) : null;

    public override void Clear()
    {
        base.Clear();
        firstByFish.Clear();
        goodsDict?.Clear();
    }

    protected override void OnStored(PlayerFishCellRecordDef row)
    {
        if (firstByFish.TryAdd(row.FishId, row.Key))
            goodsDict?.Add(row.FishId, row);
    }

    Dictionary<int, PlayerFishCellRecordDef> ByFish()
    {
        Dictionary<int, PlayerFishCellRecordDef> byFish = new(firstByFish.Count);
        foreach (var (fishId, key) in firstByFish)
            byFish.Add(fishId, Lookup(key)!);
        return byFish;
    }
}

/// <summary>The cells held of one fish kind.</summary>
public sealed class PlayerFishCellRecordDef : PlayerRow, ISimulatorProtoObj
{
    public int Id { get; set; }

    public int FishId { get; set; }

    public int FishCount { get; set; }

    public override int Key => Id;

    public int CategoryId => GoodsConverter.ConvertToCategoryId(FishId);

    public int RankId { get; private set; }

    /// <summary>Whether the cells make a whole fish.</summary>
    public bool IsEnough() => FishCount >= FishManager.Instance.GetFishDef(FishId).Cell;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        FishId = obj.IntDict["gid"];
        FishCount = obj.IntDict["c"];
        RankId = FishManager.Instance.GetFishDef(FishId).RankId;
    }

    public ProtoObj ConvertToProtoObj() => new() { IntDict = { ["id"] = Id, ["gid"] = FishId, ["c"] = FishCount } };
}
