namespace Game.Tasks.Monitors;

/// <summary>Holds a monitor for each area, scans them on request and passes their reports on.</summary>
public sealed class MonitorDataProvider
{
    // In the order in which they are made: a dictionary keyed by the area's enum would bring a family of types of its own.
    readonly List<IMonitor> monitors = [];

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
        foreach (var monitor in monitors)
            monitor.Scan();
    }

    public void OnResult(MonitorFactory.EType type, bool flag) => OnUpdate?.Invoke(type, flag);

    public void Destroy()
    {
        foreach (var monitor in monitors)
            monitor.OnUpdate -= OnResult;
    }
}
