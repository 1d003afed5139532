/*
 * Collects the goods an order pays, one row for each kind of goods.
 */
namespace Game.Data.TownObjects;

/// <summary>One goods that an order pays.</summary>
public sealed class OrderTableRewardDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Id { get; } = row.Int("id");
    public int OrderId { get; } = row.Ref(Def.OrderTable, "order_id");
    public int GoodsCount { get; } = row.Int("goods_count");
}

/// <summary>What each order pays, by order id.</summary>
[Table(Def.OrderTableReward, "order_table_reward")]
public sealed class OrderTableRewardObject : GroupedTable<OrderTableRewardDef>
{
    protected override OrderTableRewardDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// Grouping by order id rather than by row id lets one order pay several goods; Id plays no
    /// part in the lookup.
    /// </summary>
    protected override int GroupOf(OrderTableRewardDef reward) => reward.OrderId;
}
