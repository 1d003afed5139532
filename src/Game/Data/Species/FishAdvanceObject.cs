/*
 * Loads the evolutions, one for each fish that can evolve, keyed by that fish's goods id. The
 * three materials sit in separate numbered columns, and Slot lets callers walk through them by
 * index up to Size.
 */
namespace Game.Data.Species;

/// <summary>What a fish evolves into, for which three materials and how much gold.</summary>
public sealed class FishAdvanceDef(TableRow row)
{
    public int FishGoodsId { get; } = row.Ref(Def.FishDefObject, "fish_goods_id");
    public int MaterialCount1 { get; } = row.Int("material_count_1");
    public int MaterialCount2 { get; } = row.Int("material_count_2");
    public int MaterialCount3 { get; } = row.Int("material_count_3");
    public int MaterialGoods1 { get; } = row.Goods("material_goods_1");
    public int MaterialGoods2 { get; } = row.Goods("material_goods_2");
    public int MaterialGoods3 { get; } = row.Goods("material_goods_3");
    public int ProductGoodsId { get; } = row.Ref(Def.FishDefObject, "product_goods_id");
    public int CostValue { get; } = row.Int("cost_value");

    /// <summary>The number of material slots, unused ones included.</summary>
    public int Size() => 3;

    /// <summary>
    /// Despite the name, this takes a zero-based slot position: 0 gives MaterialGoods1 and 2 gives
    /// MaterialGoods3. The same index in GetCountById gives the matching amount.
    /// </summary>
    public int GetGoodsIdById(int index) => Slot(index, MaterialGoods1, MaterialGoods2, MaterialGoods3);

    public int GetCountById(int index) => Slot(index, MaterialCount1, MaterialCount2, MaterialCount3);

    /// <summary>
    /// The slots must be passed in column order, as position alone pairs a material with its count.
    /// An index of -1 or 3 throws.
    /// </summary>
    static int Slot(int index, params ReadOnlySpan<int> slots) =>
        index >= 0 && index < slots.Length ? slots[index] : throw new ArgumentOutOfRangeException(nameof(index));
}

/// <summary>The evolutions, by the fish that evolves.</summary>
[Table(Def.FishAdvance, "fish_advance_def")]
public sealed class FishAdvanceObject : KeyedTable<FishAdvanceDef>
{
    protected override FishAdvanceDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(FishAdvanceDef evolution) => evolution.FishGoodsId;
}
