/*
 * Loads the arena programmes, keyed by id and grouped by schedule_id, so one season can have
 * several.
 */
namespace Game.Data.Arena;

/// <summary>The programmes of the arena seasons.</summary>
[Table(Def.NewArenaProgrammeObject, "def_new_arena_programme")]
public sealed class NewArenaProgrammeObject : KeyedGroupTable<NewArenaProgrammeDef>
{
    protected override NewArenaProgrammeDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewArenaProgrammeDef def) => def.Id;

    /// <summary>
    /// NewArenaScheduleDef.ProgrammeId refers to this group value, not to a programme's Id or
    /// ProgrammeId, so the two must stay in step.
    /// </summary>
    protected override int GroupOf(NewArenaProgrammeDef def) => def.ScheduleId;
}

/// <summary>One programme of the group <c>ScheduleId</c>.</summary>
public sealed class NewArenaProgrammeDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int ScheduleId { get; } = row.Int("schedule_id");
    public int ProgrammeId { get; } = row.Int("programme_id");
}
