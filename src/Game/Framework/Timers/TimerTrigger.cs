namespace Game.Framework.Timers;

/// <summary>Counts a record's seconds up or down, reporting each second and, once, the end.</summary>
public sealed class TimerTrigger(ITimerTrigger bound, TimerTrigger.EType type) : BaseTimerTrigger
{
    public enum EType
    {
        Increase,
        Decrease,
    }

    /// <summary>What the server clock gains at its start, since its first tick comes up to a second after.</summary>
    public const int TimeOffset = 1;

    bool completionReported;

    // A countdown's first tick reports the starting value: rather than raised by a second at the start, the value is
    // held at that tick, so that what is read before it (a price, a clock) is never more than the server gave. A value
    // given anew meanwhile is counted down at once, as it would have been.
    double? held;

    /// <summary>The record's id and its whole seconds.</summary>
    public event Action<int, int>? onTick;

    /// <summary>The record's id. Giving the record a new positive time arms this again.</summary>
    public event Action<int>? onCompleted;

    public override void Start()
    {
        base.Start();
        held = null;
        if (bound.UpdateTime <= 0)
            return;
        if (type == EType.Decrease)
            held = bound.UpdateTime;
        else
            bound.UpdateTime += TimeOffset;
    }

    public void UpdateTime(double delta)
    {
        bound.UpdateTime += type == EType.Increase ? delta : -delta;
        if (held is not null)
            held = bound.UpdateTime;
    }

    public override void Tick()
    {
        if (!Active)
            return;

        var holding = held == bound.UpdateTime;
        held = null;
        if (!holding)
            UpdateTime(1);
        if (bound.UpdateTime >= 0)
        {
            completionReported = false;
            onTick?.Invoke(bound.Id, (int)bound.UpdateTime);
        }
        else if (!completionReported)
        {
            completionReported = true;
            bound.UpdateTime = 0;
            onCompleted?.Invoke(bound.Id);
        }
    }

    public override void UpdatePreviousTime() => PrevisionTime = Time.LocalNow;

    public override void Adjust()
    {
        if (PrevisionTime is { } pausedAt)
            UpdateTime(TimeUtils.Instance.DiffTimeFromOldTime(pausedAt));
        PrevisionTime = null;
    }

    public void Destroy()
    {
        onTick = null;
        onCompleted = null;
    }
}
