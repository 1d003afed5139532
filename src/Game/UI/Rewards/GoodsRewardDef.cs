using Game.User.Records;

namespace Game.UI.Rewards;

/// <summary>One granted goods, as a reward slot shows it.</summary>
public sealed class GoodsRewardDef : ISimulatorProtoObj
{
    public int GoodsId { get; set; }
    public int CountValue { get; set; }

    /// <summary>1 shows the slot's cell frame.</summary>
    public int Cell { get; set; }

    public static GoodsRewardDef Create(ProtoObj obj) =>
        GoodsReward.Create(obj.IntDict["gid"], obj.IntDict["c"], obj.IntDict.GetValueOrDefault("d0", 1));

    public ProtoObj ConvertToProtoObj() => new() { IntDict = { ["gid"] = GoodsId, ["c"] = CountValue, ["d0"] = Cell } };

    public override string ToString() => $"goodsId:{GoodsId} count:{CountValue} cell:{Cell}";
}
