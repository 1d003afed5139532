namespace Game.Data.Events;

/// <summary>The rewards of sign-in gifts; file order is the order of the days.</summary>
[Table(Def.EventGiftRewardObject, "event_gift_reward")]
public sealed class EventGiftRewardObject : KeyedGroupTable<EventGiftRewardDef>
{
    protected override EventGiftRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventGiftRewardDef def) => def.Id;

    protected override int GroupOf(EventGiftRewardDef def) => def.AttachmentId;
}

/// <summary>The reward of one sign-in day.</summary>
public sealed class EventGiftRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GoodsCount { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int AttachmentId { get; } = row.Int("attachment_id");
}
