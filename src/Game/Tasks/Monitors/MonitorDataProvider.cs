namespace Game.Tasks.Monitors;

/// <summary>Holds a monitor for each area, scans them on request and passes their reports on.</summary>
public sealed class MonitorDataProvider
{
    readonly Dictionary<MonitorFactory.EType, IMonitor> dictionary = [];

    public Action<MonitorFactory.EType, bool>? OnUpdate { get; set; }

    public void Init()
    {
        foreach (var type in Enum.GetValues<MonitorFactory.EType>())
        {
            if (MonitorFactory.Create(type) is not { } monitor)
                continue;
            dictionary[type] = monitor;
            monitor.OnUpdate += OnResult;
        }
    }

    public void Refresh()
    {
        foreach (var monitor in dictionary.Values)
            monitor.Scan();
    }

    public void OnResult(MonitorFactory.EType type, bool flag) => OnUpdate?.Invoke(type, flag);

    public void Destroy()
    {
        foreach (var monitor in dictionary.Values)
            monitor.OnUpdate -= OnResult;
    }
}
