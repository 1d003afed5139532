namespace Game.Data.TownObjects;

/// <summary>An order that a town character places.</summary>
public sealed class OrderTableDef(TableRow row)
{
    /// <summary>The character.</summary>
    public int GoodsId { get; } = row.Goods("goods_id");
    public int MinLevel { get; } = row.Int("min_level");
    public int MaxLevel { get; } = row.Int("max_level");
    public int OrderId { get; } = row.Ref(Def.OrderTableMateiral, "order_id");
    public string DescStr { get; } = row.Localised("desc_str");

    /// <summary>The grade of the column's value, not the value itself.</summary>
    public int Rank { get; } = ConvertToRank(row.Int("rank"));

    public static int ConvertToRank(int rank) => rank switch
    {
        1 or 2 => 1,
        3 or 4 or 5 => 2,
        _ => 0,
    };
}

/// <summary>The orders, by order id.</summary>
[Table(Def.OrderTable, "order_table_def")]
public sealed class OrderTableObject : KeyedTable<OrderTableDef>
{
    protected override OrderTableDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(OrderTableDef order) => order.OrderId;
}
