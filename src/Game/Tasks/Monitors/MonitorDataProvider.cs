namespace Game.Tasks.Monitors;

/// <summary>Holds a monitor for each area, scans them on request and passes their reports on.</summary>
public sealed class MonitorDataProvider
{
    // In the order in which they are made, held as objects in a list of the kind that the tables' groups use: a dictionary
    // keyed by the area's enum, or a list over the monitor type, would bring a family of types of its own.
    readonly List<object> monitors = [];

    public Action<MonitorFactory.EType, bool>? OnUpdate { get; set; }

    public void Init()
    {
        foreach (var type in Enum.GetValues<MonitorFactory.EType>())
        {
            if (MonitorFactory.Create(type) is not { } monitor)
                continue;
            monitors.Add(monitor);
            monitor.OnUpdate += OnResult;
        }
    }

    public void Refresh()
    {
        foreach (IMonitor monitor in monitors)
            monitor.Scan();
    }

    public void OnResult(MonitorFactory.EType type, bool flag) => OnUpdate?.Invoke(type, flag);

    public void Destroy()
    {
        foreach (IMonitor monitor in monitors)
            monitor.OnUpdate -= OnResult;
    }
}
