/*
 * Holds the sign-in calendars in two levels: the table id picks a calendar, and the index picks a
 * day in it. DailyScheduleDef.TableId names the calendar to look up here.
 */
namespace Game.Data.SignIn;

/// <summary>The sign-in calendars, by calendar and day.</summary>
[Table(Def.DailyRewards, "daily_rewards")]
public sealed class DailyRewardsObject : NestedTable<DailyRewardsDef>
{
    protected override DailyRewardsDef RowOf(TableRow row) => new(row);

    protected override int OuterOf(DailyRewardsDef def) => def.TableId;

    protected override int InnerOf(DailyRewardsDef def) => def.Index;

    /// <summary>
    /// The inner dictionary is keyed by the Index column, so a day is found by that number and not
    /// by its position.
    /// </summary>
    public Dictionary<int, DailyRewardsDef> GetDictByTableId(int tableId) => Get(tableId);
}

/// <summary>One day of a sign-in calendar.</summary>
public sealed class DailyRewardsDef(TableRow row)
{
    public int TableId { get; } = row.Int("table_id");
    public int Index { get; } = row.Int("index");
    public int SlotState { get; } = row.Int("slot_state");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int Cell { get; } = row.Int("cell");
}
