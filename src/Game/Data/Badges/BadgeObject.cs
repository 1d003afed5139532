namespace Game.Data.Badges;

/// <summary>The badges that heroes earn.</summary>
[Table(Def.BadgeObject, "def_badge")]
public sealed class BadgeObject : KeyedGroupTable<BadgeDef>
{
    protected override BadgeDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BadgeDef def) => def.Id;

    protected override int GroupOf(BadgeDef def) => def.BadgeGoodsId;
}

/// <summary>A badge and the fish it belongs to.</summary>
public sealed class BadgeDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int FishId { get; } = row.Goods("fish_id");
    public int BadgeGoodsId { get; } = row.Goods("badge_goods_id");
    public int OrderId { get; } = row.Int("order_id");
}
