/*
 * Holds the rewards of event tasks, findable one by one through Id or together through RewardId,
 * the number that an EventTaskDef also carries.
 */
namespace Game.Data.Tasks;

/// <summary>The rewards of event tasks.</summary>
[Table(Def.EventTaskRewardObject, "event_task_reward")]
public sealed class EventTaskRewardObject : KeyedGroupTable<EventTaskRewardDef>
{
    protected override EventTaskRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventTaskRewardDef def) => def.Id;

    /// <summary>
    /// Rows that share a reward_id form one group: rows 1 and 2 with reward_id 7 both land in group
    /// 7.
    /// </summary>
    protected override int GroupOf(EventTaskRewardDef def) => def.RewardId;
}

/// <summary>One reward of an event task.</summary>
public sealed class EventTaskRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GoodsCount { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int RewardId { get; } = row.Int("reward_id");
}
