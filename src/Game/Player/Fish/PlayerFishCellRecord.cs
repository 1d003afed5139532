using Game.Data.Species;
using Game.User.Records;

namespace Game.User.Fish;

/// <summary>The stock of cells per fish kind, which whole fish are exchanged from.</summary>
[RecordKey(RecordKeys.FishPieces)]
public sealed class PlayerFishCellRecord : PlayerRecord<PlayerFishCellRecordDef>
{
    /// <summary>The first row seen of each fish kind.</summary>
    public Dictionary<int, PlayerFishCellRecordDef> GoodsDict { get; } = [];

    public override void Clear()
    {
        base.Clear();
        GoodsDict.Clear();
    }

    protected override void OnStored(PlayerFishCellRecordDef row) => GoodsDict.TryAdd(row.FishId, row);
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
