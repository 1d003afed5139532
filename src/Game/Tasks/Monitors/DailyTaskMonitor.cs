using Game.User.Tasks;

namespace Game.Tasks.Monitors;

/// <summary>Says whether a daily task waits to be claimed.</summary>
public sealed class DailyTaskMonitor() : RecordMonitor<PlayerDailyTaskRecord, PlayerDailyTaskRecordDef>(MonitorFactory.EType.DailyTask);
