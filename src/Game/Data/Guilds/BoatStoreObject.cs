namespace Game.Data.Guilds;

/// <summary>The price of unlocking a boat slot.</summary>
public sealed class BoatStoreDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CurrencyId { get; } = row.Goods("currency_id");
    public int Price { get; } = row.Int("price");
}

/// <summary>The freighter's boat slots, by slot.</summary>
[Table(Def.BoatStoreObject, "boat_store_def")]
public sealed class BoatStoreObject : KeyedTable<BoatStoreDef>
{
    protected override BoatStoreDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BoatStoreDef slot) => slot.Id;
}
