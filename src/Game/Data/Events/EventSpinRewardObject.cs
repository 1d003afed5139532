namespace Game.Data.Events;

/// <summary>The slots of the fortune wheels.</summary>
[Table(Def.EventSpinRewardObject, "event_spin_reward")]
public sealed class EventSpinRewardObject : KeyedGroupTable<EventSpinRewardDef>
{
    protected override EventSpinRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventSpinRewardDef def) => def.Id;

    protected override int GroupOf(EventSpinRewardDef def) => def.EventId;
}

/// <summary>One slot of a wheel with its weight.</summary>
public sealed class EventSpinRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int EventId { get; } = row.Ref(Def.EventSpineObject, "event_id");
    public int SlotId { get; } = row.Int("slot_id");
    public int RankId { get; } = row.Int("rank_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GoodsCount { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int Probability { get; } = row.Int("probability");

    /// <summary>The slot's share of its wheel, from 0 to 1, set by the wheel's reward controller.</summary>
    public float ReallyProbability { get; internal set; }
}
