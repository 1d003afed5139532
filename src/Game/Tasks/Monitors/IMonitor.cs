namespace Game.Tasks.Monitors;

/// <summary>Watches one area of the game for something that waits for the player.</summary>
public interface IMonitor
{
    event Action<MonitorFactory.EType, bool>? OnUpdate;

    void Init();

    void Scan();
}
