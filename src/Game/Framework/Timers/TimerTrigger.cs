namespace Game.Framework.Timers;

/// <summary>Counts a record's seconds up or down, reporting each second and, once, the end.</summary>
public sealed class TimerTrigger(ITimerTrigger bound, TimerTrigger.EType type) : BaseTimerTrigger
{
    public enum EType
    {
        Increase,
        Decrease,
    }

    /// <summary>Added at the start, so that the first tick reports the starting value.</summary>
    public const int TimeOffset = 1;

    bool completionReported;

    /// <summary>The record's id and its whole seconds.</summary>
    public event Action<int, int>? onTick;

    /// <summary>The record's id. Giving the record a new positive time arms this again.</summary>
    public event Action<int>? onCompleted;

    public override void Start()
    {
        base.Start();
        if (bound.UpdateTime > 0)
            bound.UpdateTime += TimeOffset;
    }

    public void UpdateTime(double delta) => bound.UpdateTime += type == EType.Increase ? delta : -delta;

    public override void Tick()
    {
        if (!Active)
            return;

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
