namespace Game.UI.Rewards;

/// <summary>Reads reward lists. They keep the server's order, and duplicates stay apart.</summary>
public static class GoodsReward
{
    public static List<GoodsRewardDef> Parse(IEnumerable<ProtoObj> list) => [.. list.Select(GoodsRewardDef.Create)];

    public static GoodsRewardDef Parse(ProtoObj obj) => GoodsRewardDef.Create(obj);

    public static GoodsRewardDef Create(int goodsId, int count, int cell) =>
        new() { GoodsId = goodsId, CountValue = count, Cell = cell };
}
