using Game.User.Records;
using Game.User.Tasks;

namespace Game.Tasks.Monitors;

/// <summary>Says whether a list of tasks holds one that waits to be claimed: the story, daily and achievement tasks.</summary>
public class RecordMonitor<TRecord, TRow>(MonitorFactory.EType type) : IMonitor
    where TRecord : TaskRecord<TRow> where TRow : PlayerRow, TaskCompleted, new()
{
    public event Action<MonitorFactory.EType, bool>? OnUpdate;

    public void Init()
    {
    }

    public void Scan() => OnUpdate?.Invoke(type, Player.Instance.Get<TRecord>().HasCompleted());
}
