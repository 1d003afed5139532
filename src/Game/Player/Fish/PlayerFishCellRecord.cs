using Game.Data.Species;
using Game.User.Records;

namespace Game.User.Fish;

/// <summary>The stock of cells per fish kind, which whole fish are exchanged from.</summary>
[RecordKey(RecordKeys.FishPieces)]
public sealed class PlayerFishCellRecord : FirstRowRecord<PlayerFishCellRecordDef>
{
    /// <summary>The first row seen of the fish kind, if any.</summary>
    public PlayerFishCellRecordDef? FindByFish(int fishId) => FindFirst(fishId);

    protected override int NumberOf(PlayerFishCellRecordDef row) => row.FishId;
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
