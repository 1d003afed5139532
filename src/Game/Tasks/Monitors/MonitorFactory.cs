/*
 * Maps each area to a new monitor, initialised before it is returned. MonitorDataProvider walks
 * EType and subscribes to what Create hands back.
 */
namespace Game.Tasks.Monitors;

/// <summary>Makes the monitor of each area.</summary>
public static class MonitorFactory
{
    /// <summary>The areas, in the order in which they are made and scanned.</summary>
    public enum EType
    {
        /// <summary>
        /// Enum.GetValues sorts by number, so these values set the order of creation and scanning.
        /// </summary>
        Aquarium = 0,
        Factory = 1,
        Fishing = 2,
        Order = 3,
        Task = 4,
        DailyTask = 5,
        AchievementTask = 6,
    }

    public static IMonitor? Create(EType type)
    {
        IMonitor? monitor = type switch
        {
            EType.Aquarium => new AquariumMonitor(),
            EType.Factory => new FactoryMonitor(),
            EType.Fishing => new FishingMonitor(),
            EType.Order => new OrderMonitor(),
            EType.Task => new RecordMonitor<Game.User.Tasks.PlayerMainTaskRecord, Game.User.Tasks.PlayerMainTaskRecordDef>(EType.Task),
            EType.DailyTask => new DailyTaskMonitor(),
            EType.AchievementTask => new RecordMonitor<Game.User.Tasks.PlayerAchievementRecord, Game.User.Tasks.PlayerAchievementRecordDef>(EType.AchievementTask),
            _ => null,
        };
        // Runs before the caller can subscribe to OnUpdate, so a report raised inside Init would
        // reach nobody.
        monitor?.Init();
        return monitor;
    }
}
