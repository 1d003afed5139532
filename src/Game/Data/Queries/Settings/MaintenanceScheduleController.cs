using Game.Data.Settings;

namespace Game.Data.Queries.Settings;

/// <summary>Finds the open maintenance window of a deployment agent.</summary>
[Controller(EController.MaintenanceScheduleController)]
public sealed class MaintenanceScheduleController : DataController<MaintenanceScheduleObject>
{
    public const int Normal = 1;

    /// <summary>The first open window; when there is none, a row that is never open.</summary>
    public MaintenanceScheduleDef Find(string agent, int type)
    {
        if (Table.Find(window => window.Agent == agent && window.Type == type && window.Schedule.IsActive()) is { } open)
            return open;

        Log.Error("No schedule covers this time: check the maintenance schedule table");
        return MaintenanceScheduleDef.Fake();
    }

    /// <summary>In seconds; negative when no window is open.</summary>
    public double GeMaintenanceTimeLeft(string agent, int type) => Find(agent, type).Schedule.GetEndSeconds();
}
