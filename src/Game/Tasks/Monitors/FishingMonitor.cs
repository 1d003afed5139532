/*
 * Reports on each Scan, true or false, whether some fishing row has the Harvest status.
 */
using Game.User.Production;

namespace Game.Tasks.Monitors;

/// <summary>Says whether the fishing field holds a catch.</summary>
public sealed class FishingMonitor : IMonitor
{
    public enum EStatus
    {
        /// <summary>
        /// Taken from the record's constants, so the cast in Scan compares equal numbers.
        /// </summary>
        Idle = PlayerFishingRecord.Idle,
        Harvest = PlayerFishingRecord.Harvest,
    }

    public event Action<MonitorFactory.EType, bool>? OnUpdate;

    public void Init()
    {
    }

    public void Scan() => OnUpdate?.Invoke(
        MonitorFactory.EType.Fishing, Player.Instance.Get<PlayerFishingRecord>().Any(row => row.Status == (int)EStatus.Harvest));
}
