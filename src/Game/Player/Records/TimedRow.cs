using Game.Framework.Timers;

namespace Game.User.Records;

/// <summary>A row that counts down for as long as a record holds it.</summary>
public abstract class TimedRow : PlayerRow, ITimerTrigger
{
    protected TimedRow() => Trigger = new TimerTrigger(this, TimerTrigger.EType.Decrease);

    public int Id { get; set; }

    /// <summary>Seconds left. A finished countdown runs on below zero.</summary>
    public double UpdateTime { get; set; }

    public TimerTrigger Trigger { get; }

    public override int Key => Id;

    public void Start() => Trigger.Start();

    public override void Register()
    {
        TimerScheduleHandler.Instance.Register(Trigger);
        Start();
    }

    public override void Destroy() => TimerScheduleHandler.Existing?.Unregister(Trigger);
}
