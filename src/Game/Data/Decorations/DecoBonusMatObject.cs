/*
 * Holds the decorations that make up the sets, keyed by row id and grouped by group id. A set
 * bonus names the group in its own GroupId, and the group's rows are the decorations that the set
 * consists of.
 */
namespace Game.Data.Decorations;

/// <summary>One decoration of a set.</summary>
public sealed class DecoBonusMatDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GroupId { get; } = row.Int("group_id");
    public int OrderId { get; } = row.Int("order_id");
}

/// <summary>The members of decoration sets, by row id.</summary>
[Table(Def.DecoBonusMatObject, "def_deco_bonus_mat")]
public sealed class DecoBonusMatObject : KeyedGroupTable<DecoBonusMatDef>
{
    protected override DecoBonusMatDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DecoBonusMatDef member) => member.Id;

    protected override int GroupOf(DecoBonusMatDef member) => member.GroupId;
}
