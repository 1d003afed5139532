using Game.User.Records;

namespace Game.User.Rewards;

/// <summary>The rewards that lie on the sea map.</summary>
[RecordKey(RecordKeys.SeaMapRewards)]
public sealed class PlayerSeaMapReward : PlayerRecord<PlayerSeaMapRewardDef>;

/// <summary>The reward in one cell of the sea map.</summary>
public sealed class PlayerSeaMapRewardDef : TimedRow
{
    public int GoodsId { get; set; }

    public int Count { get; set; }

    public int Cell { get; set; }

    public int Status { get; set; }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        GoodsId = obj.IntDict["gid"];
        Count = obj.IntDict["c"];
        Cell = obj.IntDict["d0"];
        Status = obj.IntDict["se"];
        UpdateTime = obj.IntDict["t"];
    }
}
