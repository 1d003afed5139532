/*
 * Collects the goods an order asks for. Rows are grouped by order id, so one order can ask for
 * several goods.
 */
namespace Game.Data.TownObjects;

/// <summary>One goods that an order asks for.</summary>
public sealed class OrderTableMaterialDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// The reference runs both ways, since OrderTableDef.OrderId points back at this table; change
    /// an order id in both.
    /// </summary>
    public int OrderId { get; } = row.Ref(Def.OrderTable, "order_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GoodsCount { get; } = row.Int("goods_count");
}

/// <summary>What each order asks for, by order id.</summary>
[Table(Def.OrderTableMateiral, "order_table_material_def")]
public sealed class OrderTableMaterialObject : GroupedTable<OrderTableMaterialDef>
{
    protected override OrderTableMaterialDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(OrderTableMaterialDef material) => material.OrderId;

    /// <summary>
    /// A miss is only logged here, not thrown.
    /// </summary>
    protected override void OnMissing(int orderId) => Log.Info($"not found by orderId:{orderId}");
}
