namespace Game.Data.TownObjects;

/// <summary>The warehouse's capacity at a rank, and the price of reaching that rank.</summary>
public sealed class GoodsBankRecordDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Max { get; } = row.Int("max");
    public int Price { get; } = row.Int("price");
}

/// <summary>The warehouse ranks, numbered from 1 without gaps.</summary>
[Table(Def.GoodsRankRecord, "goods_bank_record")]
public sealed class GoodsBankRecordObject : KeyedTable<GoodsBankRecordDef>
{
    protected override GoodsBankRecordDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GoodsBankRecordDef rank) => rank.Id;

    public GoodsBankRecordDef GetDef(int id) => Get(id);

    /// <summary>The first rank that does not exist.</summary>
    public int Max() => Rows.Count + 1;
}
