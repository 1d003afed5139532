/*
 * Adjusts a product's yield or time by a skill of the fish whose key the building holds in "d1".
 * The calculations hand Apply the plain value and a test for the skills that matter; without a
 * fish or a matching skill the value comes back unchanged.
 */
using Common.Formulas;

namespace Server.Town;

/// <summary>What the skills of the fish that works in a building do to what it yields. Of several, the last holds.</summary>
static class Resident
{
    public static int YieldOf(Player player, Row building, TableRow product) =>
        Apply(player, building, product["count_max"], skill => RaisesYield(skill, product["res_goods_id"]));

    public static Amount YieldOf(Player player, Row producer, Amount plain) =>
        plain with { Count = Apply(player, producer, plain.Count, skill => RaisesYield(skill, plain.GoodsId)) };

    /// <summary>
    /// A time skill must name the product's own goods_id, whereas yield skills are tested against
    /// its res_goods_id.
    /// </summary>
    public static int SecondsFor(Player player, Row building, TableRow product) =>
        Apply(player, building, product["timer"],
            skill => skill["skill_id"] == SkillKind.Time && skill["skill_param"] == product["goods_id"]);

    public static bool RaisesYield(TableRow skill, int goodsId) => skill["skill_id"] switch
    {
        SkillKind.Goods => skill["skill_param"] == goodsId,
        SkillKind.Category => skill["skill_param"] >= GoodsConverter.BaseGoodsNumber
            && GoodsConverter.ConvertToCategoryId(skill["skill_param"]) == GoodsConverter.ConvertToCategoryId(goodsId),
        _ => false,
    };

    static int Apply(Player player, Row building, int value, Func<TableRow, bool> applies)
    {
        if (player.Rows(RecordKeys.Fish).Find(building["d1"]) is not { } fish)
            return value;
        // The star must match exactly: a skill listed for star 2 does nothing for a fish whose "a"
        // is 3.
        var skill = player.Tables["fish_production_skill"].Where("goods_id", fish["fid"])
            .LastOrDefault(row => row["star"] == fish["a"] && applies(row));
        return skill is null ? value : FishFormulas.ApplySkill(value, skill["skill_value"]);
    }
}
