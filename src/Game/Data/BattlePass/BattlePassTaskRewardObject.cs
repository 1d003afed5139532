/*
 * Holds the rewards of the battle-pass tasks, keyed by row id and grouped by reward id. A task's
 * RewardId selects the group, which lets one task give several rewards and lets tasks with the
 * same number share them.
 */
namespace Game.Data.BattlePass;

/// <summary>The rewards of the battle-pass tasks.</summary>
[Table(Def.BattlePassEventTaskRewardObject, "def_battle_pass_event_task_reward")]
public sealed class BattlePassTaskRewardObject : KeyedGroupTable<BattlePassTaskRewardDef>
{
    protected override BattlePassTaskRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BattlePassTaskRewardDef def) => def.Id;

    protected override int GroupOf(BattlePassTaskRewardDef def) => def.RewardId;
}

/// <summary>One reward of a battle-pass task.</summary>
public sealed class BattlePassTaskRewardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GoodsCount { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
    public int RewardId { get; } = row.Int("reward_id");
}
