/*
 * Keeps a count of seconds in UpdateTime, which an increasing TimerTrigger registered with
 * TimerScheduleHandler works on.
 */
namespace Game.Framework.Timers;

/// <summary>The server's running Unix time.</summary>
public sealed class EnvironmentTime : ITimerTrigger
{
    readonly TimerTrigger trigger;

    public EnvironmentTime() => trigger = new TimerTrigger(this, TimerTrigger.EType.Increase);

    public double UpdateTime { get; set; }
    public int Id { get; set; }

    /// <summary>
    /// A repeated call sets the count anew, and Register skips a trigger already scheduled.
    /// </summary>
    public void Active(long seconds)
    {
        UpdateTime = seconds;
        TimerScheduleHandler.Instance.Register(trigger);
        trigger.Start();
    }

    public int GetTotalSeconds() => (int)UpdateTime;
}
