namespace Game.Tasks.Monitors;

/// <summary>
/// Scans the areas of the game at an interval for what waits for the player, for whoever listens to
/// <see cref="StatusChanged"/>. Nothing listens yet, and the monitors only read records, so until something does no
/// monitor is made and nothing is scanned.
/// </summary>
public sealed class MonitorManager : Component
{
    MonitorDataProvider? monitorDataProvider;
    float deltaTime;

    public required float interval { get; init; }

    /// <summary>An area's report: whether something there waits for the player.</summary>
    public event Action<MonitorFactory.EType, bool>? StatusChanged;

    protected override void OnUpdate()
    {
        if (StatusChanged is null)
            return;
        if (monitorDataProvider is null)
        {
            monitorDataProvider = new MonitorDataProvider();
            monitorDataProvider.Init();
            monitorDataProvider.OnUpdate = (type, waiting) => StatusChanged?.Invoke(type, waiting);
        }

        if (deltaTime >= interval)
        {
            deltaTime = 0;
            monitorDataProvider.Refresh();
        }

        deltaTime += Time.Delta;
    }

    protected override void OnDestroy() => monitorDataProvider?.Destroy();
}
