/*
 * Turns each row of the new player event's task table into a definition and keeps it under its row
 * id. RowOf builds the definition and KeyOf names its key. A definition reads its columns once,
 * while it is built, and has no setters, so it stays as loaded.
 */
namespace Game.Data.Newbie;

/// <summary>The tasks of the event for new players.</summary>
[Table(Def.NewbieEventTaskObject, "def_newbie_event_task")]
public sealed class NewbieEventTaskObject : KeyedTable<NewbieEventTaskDef>
{
    protected override NewbieEventTaskDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewbieEventTaskDef def) => def.Id;
}

/// <summary>A task of one day of the event for new players.</summary>
public sealed class NewbieEventTaskDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int DefId { get; } = row.Int("def_id");
    public int OrderId { get; } = row.Int("order_id");
    public int Day { get; } = row.Int("day");
    public int Trigger { get; } = row.Int("trigger");
    public int GoodsId { get; } = row.Int("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public string Title { get; } = row.Localised("title");
    public string Content { get; } = row.Localised("content");
    /// <summary>
    /// Names a group of reward rows, not a single row, so one task can pay several goods.
    /// </summary>
    public int RewardId { get; } = row.Ref(Def.NewbieEventTaskRewardObject, "reward_id");
}
