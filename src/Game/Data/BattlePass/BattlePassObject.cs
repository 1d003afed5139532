namespace Game.Data.BattlePass;

/// <summary>The battle passes.</summary>
[Table(Def.BattlePassObject, "def_battle_pass")]
public sealed class BattlePassObject : KeyedTable<BattlePassDef>
{
    protected override BattlePassDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BattlePassDef def) => def.Id;
}

/// <summary>A pass with its chest and the prices of a draw and of the next tier.</summary>
public sealed class BattlePassDef(TableRow row)
{
    public int Id { get; } = row.Ref(Def.BattlePassSlotObject, "id");
    public int DrawCurrencyId { get; } = row.Goods("draw_currency_id");
    public int DrawPrice { get; } = row.Int("draw_price");
    public int ChestGoodsId { get; } = row.Goods("chest_goods_id");
    public int NextTierCurrency { get; } = row.Goods("next_tier_currency");
    public int NextTierPrice { get; } = row.Int("next_tier_price");
}
