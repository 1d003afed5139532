/*
 * Keeps one countdown per service: DoStart replaces the previous trigger and sets the full span,
 * and IsExpired compares what UpdateTime holds with a reserve.
 */
using Game.Framework.Timers;

namespace Game.Net.Transport;

/// <summary>Counts a session's remaining seconds down, and tells when too few are left to reconnect.</summary>
public sealed class ReconnectService : ITimerTrigger
{
    public const int ExpiredSeconds = 300;

    TimerTrigger? countdown;

    public double UpdateTime { get; set; }
    public int Id { get; set; }

    public void DoStart(int seconds)
    {
        countdown?.Destroy();
        UpdateTime = seconds;
        countdown = new TimerTrigger(this, TimerTrigger.EType.Decrease);
        countdown.Start();
        TimerScheduleHandler.Instance.Register(countdown);
        Log.Info($"DoStart:: Expired seconds {seconds}");
    }

    public bool IsExpired()
    {
        Log.Info($"Expired seconds {UpdateTime}");
        // The limit is a remainder and is inclusive: 301 seconds left is not expired, 300 is.
        return UpdateTime <= ExpiredSeconds;
    }
}
