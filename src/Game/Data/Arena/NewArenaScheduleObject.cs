/*
 * Loads the arena seasons by id, each with its dates and its references to a superstar group and a
 * programme group.
 */
namespace Game.Data.Arena;

/// <summary>The arena seasons.</summary>
[Table(Def.NewArenaScheduleObject, "def_new_arena_schedule")]
public sealed class NewArenaScheduleObject : KeyedTable<NewArenaScheduleDef>
{
    protected override NewArenaScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewArenaScheduleDef def) => def.Id;
}

/// <summary>A season with its superstar group and its programme group.</summary>
public sealed class NewArenaScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// Only 1 means active; 0 or 2 gives false.
    /// </summary>
    public bool Active { get; } = row.Int("active") == 1;
    public int SuperstarId { get; } = row.Ref(Def.NewArenaSuperstarObject, "superstar_id");
    /// <summary>
    /// Read from the column schedule_id, which matches the group key of NewArenaProgrammeObject.
    /// </summary>
    public int ProgrammeId { get; } = row.Ref(Def.NewArenaProgrammeObject, "schedule_id");
    public DateSchedule DateSchedule { get; } = row.Schedule("start_date", "end_date");
}
