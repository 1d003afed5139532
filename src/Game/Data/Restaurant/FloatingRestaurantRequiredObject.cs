/*
 * Stores one ingredient and its amount per row, and gathers the rows of a dish by group id, the
 * number that the dish holds as RequiredGroupId.
 */
namespace Game.Data.Restaurant;

/// <summary>One ingredient of a group.</summary>
public sealed class FloatingRestaurantRequiredDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GroupId { get; } = row.Int("group_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
}

/// <summary>The ingredients of dishes, by row id.</summary>
[Table(Def.FloatingRestaurantRequiredObject, "def_floating_restaurant_required")]
public sealed class FloatingRestaurantRequiredObject : KeyedGroupTable<FloatingRestaurantRequiredDef>
{
    protected override FloatingRestaurantRequiredDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(FloatingRestaurantRequiredDef ingredient) => ingredient.Id;

    /// <summary>
    /// Rows 1 and 2 with group_id 7 make group 7 with two ingredients; dishes that name the same
    /// group share it.
    /// </summary>
    protected override int GroupOf(FloatingRestaurantRequiredDef ingredient) => ingredient.GroupId;
}
