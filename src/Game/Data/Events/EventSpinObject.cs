/*
 * Reads the fortune wheels by id, with the price of a spin; the slots are kept in
 * EventSpinRewardObject.
 */
namespace Game.Data.Events;

/// <summary>The fortune wheels.</summary>
[Table(Def.EventSpineObject, "event_spin_def")]
public sealed class EventSpinObject : KeyedTable<EventSpinDef>
{
    protected override EventSpinDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventSpinDef def) => def.Id;
}

/// <summary>A wheel and the goods that one spin costs.</summary>
public sealed class EventSpinDef(TableRow row)
{
    /// <summary>
    /// The wheel's id doubles as the group of its slots, which are grouped by EventId: wheel 3 has
    /// its slots in group 3.
    /// </summary>
    public int Id { get; } = row.Ref(Def.EventSpinRewardObject, "id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GoodsCount { get; } = row.Int("count_value");
    public int SceneId { get; } = row.Int("scene_id");
}
