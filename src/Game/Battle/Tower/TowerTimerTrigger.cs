using Game.Framework.Timers;

namespace Game.Battle.Tower;

/// <summary>A countdown of the show's seconds for the timer service. The show counts with its own routine and makes none.</summary>
public sealed class TowerTimerTrigger(double seconds) : ITimerTrigger
{
    public double UpdateTime { get; set; } = seconds;

    public int Id { get; set; } = 1;
}
