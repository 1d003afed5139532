namespace Game.Framework.Timers;

/// <summary>Holds the seconds that a <see cref="TimerTrigger"/> counts.</summary>
public interface ITimerTrigger
{
    double UpdateTime { get; set; }
    int Id { get; set; }
}
