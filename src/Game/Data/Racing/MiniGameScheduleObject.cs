/*
 * Turns each row of the mini-game schedule into a typed def, found by its id, and logs a lookup
 * that finds none.
 */
namespace Game.Data.Racing;

/// <summary>When the mini-games are open.</summary>
[Table(Def.MiniGameScheduleObject, "mini_schedule_def")]
public sealed class MiniGameScheduleObject : KeyedTable<MiniGameScheduleDef>
{
    protected override MiniGameScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MiniGameScheduleDef def) => def.Id;

    /// <summary>
    /// The number logged as taskId is the schedule id that was looked up.
    /// </summary>
    protected override void OnMissing(int key) => Log.Info($"MiniGameScheduleDef not found by taskId= {key}");
}

/// <summary>The switch and the dates of one mini-game.</summary>
public sealed class MiniGameScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// Both dates stay as text, so code that compares them must parse them first.
    /// </summary>
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    /// <summary>
    /// Only 1 switches the game on; 0 or 2 reads as off.
    /// </summary>
    public bool Active { get; } = row.Int("active") == 1;
    public int ExpiredDays { get; } = row.Int("expired_days");
}
