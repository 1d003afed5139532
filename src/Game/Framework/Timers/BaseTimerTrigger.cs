namespace Game.Framework.Timers;

/// <summary>Something that the timer service ticks once a second.</summary>
public abstract class BaseTimerTrigger
{
    public bool Active { get; protected set; }

    /// <summary>Whether the timer service ticks it, and whether the service drops it at its next tick.</summary>
    internal bool scheduled, leaving;

    /// <summary>The local time at which the app went to the background, until the trigger has caught up.</summary>
    protected DateTime? PrevisionTime { get; set; }

    public bool IsActive() => Active;

    public virtual void Start() => Active = true;

    public virtual void Stop() => Active = false;

    public abstract void Tick();

    /// <summary>Catches up with the time spent in the background.</summary>
    public abstract void Adjust();

    /// <summary>Notes the moment at which the app goes to the background.</summary>
    public abstract void UpdatePreviousTime();
}
