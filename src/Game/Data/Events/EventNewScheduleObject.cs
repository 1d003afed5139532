using Game.Data.Gasha;

namespace Game.Data.Events;

/// <summary>The events that run by the server's clock.</summary>
[Table(Def.EventNewScheduleObject, "event_new_schedule_def")]
public sealed class EventNewScheduleObject : KeyedGroupTable<EventNewScheduleDef>
{
    protected override EventNewScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(EventNewScheduleDef def) => def.Id;

    protected override int GroupOf(EventNewScheduleDef def) => def.GashaId;
}

/// <summary>A window of an event, whose id is kept in <c>GashaId</c>.</summary>
public sealed class EventNewScheduleDef(TableRow row) : GashaScheduleDef(row, row.Int("event_def_id"));
