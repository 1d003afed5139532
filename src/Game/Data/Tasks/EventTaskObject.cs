/*
 * Holds the event task rows under two indexes: by their own id, and by EventId, so that the tasks
 * of one event can be fetched together. Each def carries a RewardId that leads on to the event
 * task reward table.
 */
namespace Game.Data.Tasks;

/// <summary>The tasks of live events.</summary>
[Table(Def.EventTaskObject, "event_task")]
public sealed class EventTaskObject : KeyedGroupTable<EventTaskDef>
{
    protected override EventTaskDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventTaskDef def) => def.Id;

    protected override int GroupOf(EventTaskDef def) => def.EventId;
}

/// <summary>A task of a live event.</summary>
public sealed class EventTaskDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Trigger { get; } = row.Int("trigger");
    public int CountValue { get; } = row.Int("count_value");
    public int EventId { get; } = row.Int("event_id");
    public int GoodsId { get; } = row.Int("goods_id");
    public string Title { get; } = row.Localised("title");
    public string Content { get; } = row.Localised("content");
    /// <summary>
    /// Read with Ref, which ties the column to the reward table named here.
    /// </summary>
    public int RewardId { get; } = row.Ref(Def.EventTaskRewardObject, "reward_id");
}
