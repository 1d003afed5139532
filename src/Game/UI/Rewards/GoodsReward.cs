/*
 * Turns server objects or plain values into reward definitions; GoodsRewardDef.Create reads the
 * keys and calls back into Create here to fill the object.
 */
namespace Game.UI.Rewards;

/// <summary>Reads reward lists. They keep the server's order, and duplicates stay apart.</summary>
public static class GoodsReward
{
    public static List<GoodsRewardDef> Parse(IReadOnlyList<ProtoObj> list)
    {
        var rewards = new List<GoodsRewardDef>(list.Count);
        for (var i = 0; i < list.Count; i++)
            rewards.Add(GoodsRewardDef.Create(list[i]));
        return rewards;
    }

    /// <summary>
    /// An object with gid 5, c 3 and no d0 gives GoodsId 5, CountValue 3 and Cell 1.
    /// </summary>
    public static GoodsRewardDef Parse(ProtoObj obj) => GoodsRewardDef.Create(obj);

    public static GoodsRewardDef Create(int goodsId, int count, int cell) =>
        new() { GoodsId = goodsId, CountValue = count, Cell = cell };
}
