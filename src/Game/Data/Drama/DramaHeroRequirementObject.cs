/*
 * Holds the gifts that heroes accept, keyed by row id and grouped by the hero's goods id, so one
 * hero can have many gifts. The favour a gift earns is in DramaGoodsObject, under the gift's goods
 * id.
 */
namespace Game.Data.Drama;

/// <summary>The gifts that heroes accept.</summary>
[Table(Def.DramaHeroRequirementObject, "def_drama_hero_requirement")]
public sealed class DramaHeroRequirementObject : KeyedGroupTable<DramaHeroRequirementDef>
{
    protected override DramaHeroRequirementDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DramaHeroRequirementDef def) => def.Id;

    /// <summary>
    /// DramaHeroObject uses the same hero goods id as its key but keeps only released heroes, so a
    /// group here may have no hero there.
    /// </summary>
    protected override int GroupOf(DramaHeroRequirementDef def) => def.HeroGoodsId;
}

/// <summary>One gift that a hero accepts.</summary>
public sealed class DramaHeroRequirementDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int OrderId { get; } = row.Int("order_id");
    public int HeroGoodsId { get; } = row.Goods("hero_goods_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
