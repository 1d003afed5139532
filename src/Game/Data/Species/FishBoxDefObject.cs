/*
 * Loads the properties that belong to a kind of fish box as a whole. What varies with the box's
 * level, such as capacity and upgrade price, is in FishBoxLevelDefObject.
 */
namespace Game.Data.Species;

/// <summary>A kind of aquarium that fish live in.</summary>
public sealed class FishBoxDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int LevelValue { get; } = row.Int("level_value");
    public int MaxFood { get; } = row.Int("max_food");
    public int MaxLevel { get; } = row.Int("max_level");
    public int MaxTime { get; } = row.Int("max_time");
    public int AdventureCost { get; } = row.Int("adventure_cost");
    public int AdventureTime { get; } = row.Int("adventure_time");
    public int FeedingPrice { get; } = row.Int("feeding_price");
}

/// <summary>The fish boxes, by goods id.</summary>
[Table(Def.FishBoxDefObject, "fish_box_def")]
public sealed class FishBoxDefObject : KeyedTable<FishBoxDef>
{
    protected override FishBoxDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// FishDef.FishRoomId holds this goods id, so keying by it lets FishManager go straight from a
    /// fish to its box.
    /// </summary>
    protected override int KeyOf(FishBoxDef box) => box.GoodsId;
}
