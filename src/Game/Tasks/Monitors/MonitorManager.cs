namespace Game.Tasks.Monitors;

/// <summary>Scans the areas of the game at an interval for what waits for the player. Nothing acts on the reports yet.</summary>
public sealed class MonitorManager : Component
{
    MonitorDataProvider monitorDataProvider = null!;
    float deltaTime;

    public required float interval { get; init; }

    protected override void OnCreate() => monitorDataProvider = new MonitorDataProvider();

    protected override void OnStart()
    {
        monitorDataProvider.Init();
        monitorDataProvider.OnUpdate = OnUpdateStatus;
    }

    protected override void OnUpdate()
    {
        if (deltaTime >= interval)
        {
            deltaTime = 0;
            monitorDataProvider.Refresh();
        }

        deltaTime += Time.Delta;
    }

    protected override void OnDestroy() => monitorDataProvider.Destroy();

    static void OnUpdateStatus(MonitorFactory.EType type, bool waiting)
    {
    }
}
