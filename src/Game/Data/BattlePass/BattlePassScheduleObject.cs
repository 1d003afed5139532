/*
 * Reads the windows in which battle passes run, one per row, keyed by the row's own id. The pass
 * is a separate reference, so one pass can have several windows.
 */
namespace Game.Data.BattlePass;

/// <summary>When the battle passes run.</summary>
[Table(Def.BattlePassScheduleObject, "def_battle_pass_schedule")]
public sealed class BattlePassScheduleObject : KeyedTable<BattlePassScheduleDef>
{
    protected override BattlePassScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BattlePassScheduleDef def) => def.Id;
}

/// <summary>A window of a pass.</summary>
public sealed class BattlePassScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int PassId { get; } = row.Ref(Def.BattlePassObject, "pass_id");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    /// <summary>
    /// Built from the same two columns as the texts above, so a renamed column must change in both
    /// places.
    /// </summary>
    public DateSchedule DateSchedule { get; } = row.Schedule("start_date", "end_date");
}
