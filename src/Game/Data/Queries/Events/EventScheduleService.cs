namespace Game.Data.Queries.Events;

/// <summary>Reports to the events layer which scheduled events are running.</summary>
[Service(EManager.EventScheduleService)]
public sealed class EventScheduleService : IDataManager
{
    /// <summary>Takes a schedule id and whether it is running.</summary>
    public Action<int, bool>? onActive;

    EventScheduleController schedules = null!;

    public void Init(FileManager fileManager) => schedules = fileManager.GetDataController<EventScheduleController>();

    /// <summary>Reports every schedule, changed or not.</summary>
    public void Update()
    {
        for (var index = 0; index < schedules.Count; index++)
        {
            var id = schedules.At(index).Id;
            onActive?.Invoke(id, schedules.IsActive(id));
        }
    }

    /// <summary>The schedule's switch alone, whatever its dates.</summary>
    public bool Active(int eventScheduleId) => schedules.Get(eventScheduleId).Active;
}
