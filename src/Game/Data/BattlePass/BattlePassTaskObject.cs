/*
 * Reads the battle-pass tasks, keyed by id. A task carries its trigger, target count and texts,
 * while its rewards stay in a table of their own.
 */
namespace Game.Data.BattlePass;

/// <summary>The battle-pass tasks.</summary>
[Table(Def.BattlePassEventTaskObject, "def_battle_pass_event_task")]
public sealed class BattlePassTaskObject : KeyedTable<BattlePassTaskDef>
{
    protected override BattlePassTaskDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BattlePassTaskDef def) => def.Id;
}

/// <summary>A battle-pass task and the count that completes it.</summary>
public sealed class BattlePassTaskDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Trigger { get; } = row.Int("trigger");
    public int CountValue { get; } = row.Int("count_value");
    public int GoodsId { get; } = row.Int("goods_id");
    public string Title { get; } = row.Localised("title");
    public string Content { get; } = row.Localised("content");
    /// <summary>
    /// Names a group, not a row: the reward table groups by reward_id, so a task with 5 here earns
    /// every reward row that carries 5.
    /// </summary>
    public int RewardId { get; } = row.Ref(Def.BattlePassEventTaskRewardObject, "reward_id");
}
