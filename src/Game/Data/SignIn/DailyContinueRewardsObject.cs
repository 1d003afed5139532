namespace Game.Data.SignIn;

/// <summary>The rewards for signing in on many days of a month, by calendar.</summary>
[Table(Def.DailyContinueReward, "daily_continue_rewards")]
public sealed class DailyContinueRewardsObject : GroupedTable<DailyContinueRewardsDef>
{
    protected override DailyContinueRewardsDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(DailyContinueRewardsDef def) => def.TableId;

    public List<DailyContinueRewardsDef> GetListByTableId(int tableId) => Get(tableId);
}

/// <summary>The reward for a number of sign-in days.</summary>
public sealed class DailyContinueRewardsDef(TableRow row)
{
    public int TableId { get; } = row.Int("table_id");
    public int Days { get; } = row.Int("days");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int SlotState { get; } = row.Int("slot_state");
    public int Cell { get; } = row.Int("cell");
}
