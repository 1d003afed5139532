/*
 * Holds the goods that tasks and milestones of the new player event pay out. Rows can be reached
 * singly by row id, or together by the reward id they share.
 */
namespace Game.Data.Newbie;

/// <summary>The rewards of the event for new players.</summary>
[Table(Def.NewbieEventTaskRewardObject, "def_newbie_event_task_reward")]
public sealed class NewbieEventTaskRewardObject : KeyedGroupTable<NewbieEventTaskRewardDef>
{
    protected override NewbieEventTaskRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewbieEventTaskRewardDef def) => def.Id;

    /// <summary>
    /// Tasks and milestones store this number, so regrouping by Id would break their references.
    /// </summary>
    protected override int GroupOf(NewbieEventTaskRewardDef def) => def.RewardId;
}

/// <summary>One reward of a newbie task or milestone.</summary>
public sealed class NewbieEventTaskRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RewardId { get; } = row.Int("reward_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
