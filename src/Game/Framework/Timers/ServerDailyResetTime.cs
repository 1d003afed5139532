/*
 * Runs a decreasing TimerTrigger on UpdateTime; its completion invokes TimeUpAction, sends the
 * reset request for the player and tops the count up for the next round.
 */
using Game.Net.Lobby;

namespace Game.Framework.Timers;

/// <summary>Counts down to the server's next day and then asks for the daily reset.</summary>
public sealed class ServerDailyResetTime : ITimerTrigger
{
    public Action? TimeUpAction;

    readonly TimerTrigger trigger;

    public ServerDailyResetTime()
    {
        trigger = new TimerTrigger(this, TimerTrigger.EType.Decrease);
        trigger.onCompleted += _ =>
        {
            TimeUpAction?.Invoke();
            WorldMapSender.DailyReset(Player.Instance.NinId);
            Reset();
        };
    }

    public double UpdateTime { get; set; }
    public int Id { get; set; }

    public void Active(int seconds)
    {
        UpdateTime = seconds;
        TimerScheduleHandler.Instance.Register(trigger);
        trigger.Start();
    }

    /// <summary>
    /// Adds instead of assigning, so whatever is left in UpdateTime, even below zero, carries over.
    /// </summary>
    public void Reset() => UpdateTime += TimeUtils.DayOfHour;
}
