/*
 * Links dates to sign-in calendars; rows are keyed by their own id, so a lookup by key takes that
 * id and not a date.
 */
namespace Game.Data.SignIn;

/// <summary>Which sign-in calendar runs when.</summary>
[Table(Def.DailySchedule, "daily_schedule")]
public sealed class DailyScheduleObject : KeyedTable<DailyScheduleDef>
{
    protected override DailyScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DailyScheduleDef def) => def.Id;
}

/// <summary>The calendar of one date.</summary>
public sealed class DailyScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Date { get; } = row.Text("date");
    /// <summary>
    /// Refers to DailyRewards, where this number is the outer key.
    /// </summary>
    public int TableId { get; } = row.Ref(Def.DailyRewards, "table_id");
}
