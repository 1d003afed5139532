/*
 * Reads sign-in gifts by id. A gift holds no rewards itself: its AttachmentId is the group under
 * which EventGiftRewardObject gathers them.
 */
namespace Game.Data.Events;

/// <summary>The sign-in gift events.</summary>
[Table(Def.EventGiftObject, "event_gift_def")]
public sealed class EventGiftObject : KeyedTable<EventGiftDef>
{
    protected override EventGiftDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventGiftDef def) => def.Id;
}

/// <summary>A sign-in gift and its list of rewards.</summary>
public sealed class EventGiftDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int AttachmentId { get; } = row.Ref(Def.EventGiftRewardObject, "attachment_id");
    public int Days { get; } = row.Int("days");
    public int ExpiredDays { get; } = row.Int("expire_days");
    /// <summary>
    /// Exactly 1 makes the gift loop; 0, 2 and -1 read as false.
    /// </summary>
    public bool IsLoop { get; } = row.Int("is_loop") == 1;
}
