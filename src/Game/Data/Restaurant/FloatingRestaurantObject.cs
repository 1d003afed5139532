/*
 * Reads the restaurant's dishes and keeps the released ones, found by id or, as a group, by the
 * tab they stand on. A dish does not list its ingredients itself but points to a group of them in
 * the required table.
 */
namespace Game.Data.Restaurant;

/// <summary>A dish of the floating restaurant.</summary>
public sealed class FloatingRestaurantDef(TableRow row)
{
    public int Id { get; } = row.Int("id");

    /// <summary>The tab, counted from 1.</summary>
    public int StoreId { get; } = row.Int("store_id");
    public int OrderId { get; } = row.Int("order_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    /// <summary>
    /// Matches GroupId of the ingredient rows, not their Id, so one number here can stand for
    /// several ingredients.
    /// </summary>
    public int RequiredGroupId { get; } = row.Ref(Def.FloatingRestaurantRequiredObject, "required_group_id");
    public string Banner { get; } = row.Text("banner");
    public bool ReleaseFlag { get; } = row.Int("release_flag") == 1;
    public int ExchangeLimit { get; } = row.Int("exchange_limit");
}

/// <summary>The released dishes, by id.</summary>
[Table(Def.FloatingRestaurantObject, "def_floating_restaurant")]
public sealed class FloatingRestaurantObject : KeyedGroupTable<FloatingRestaurantDef>
{
    protected override FloatingRestaurantDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(FloatingRestaurantDef dish) => dish.Id;

    protected override int GroupOf(FloatingRestaurantDef dish) => dish.StoreId;

    /// <summary>
    /// A dish whose release_flag is 0 is left out of the table, so neither its id nor its tab leads
    /// to it.
    /// </summary>
    protected override bool Keeps(FloatingRestaurantDef dish) => dish.ReleaseFlag;
}
