namespace Game.Data.Guilds;

/// <summary>What a boat carries and scores, and the price of setting sail.</summary>
public sealed class BoatAbilityDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Currency { get; } = row.Goods("currency");
    public int Price { get; } = row.Int("price");
    public int Capacity { get; } = row.Int("capacity");
    public int Score { get; } = row.Int("score");
}

/// <summary>The abilities of boats, by goods id.</summary>
[Table(Def.BoatAbilityObject, "boat_ability_def")]
public sealed class BoatAbilityObject : KeyedTable<BoatAbilityDef>
{
    protected override BoatAbilityDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BoatAbilityDef boat) => boat.GoodsId;

    public bool ConstantsByGoodsId(int goodsId) => ContainsKey(goodsId);
}
