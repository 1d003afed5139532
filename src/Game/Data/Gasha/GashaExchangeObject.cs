namespace Game.Data.Gasha;

/// <summary>The gift boxes of each gacha machine.</summary>
[Table(Def.GashaExchangeObject, "gasha_exchange")]
public sealed class GashaExchangeObject : GroupedTable<GashaExchange>
{
    protected override GashaExchange RowOf(TableRow row) => new(row);

    protected override int GroupOf(GashaExchange def) => def.GashaId;

    public List<GashaExchange> GetListByGashaId(int gashaId) => Get(gashaId);
}

/// <summary>One gift box that a machine hands out.</summary>
public sealed class GashaExchange(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GashaId { get; } = row.Ref(Def.GashaDef, "gasha_id");
    public int GiftId { get; } = row.Ref(Def.GashaItemObject, "gift_id");
    public int Probability { get; } = row.Int("probability");
}
