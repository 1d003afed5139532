namespace Game.Framework.Timers;

/// <summary>Ticks every registered timer once a second, and lets them catch up after time in the background.</summary>
public sealed class TimerScheduleHandler : ComponentSingleton<TimerScheduleHandler>
{
    public const float Duration = 1;

    readonly OrderedSet<BaseTimerTrigger> triggers = [];
    readonly HashSet<BaseTimerTrigger> pendingRemove = [];
    readonly List<BaseTimerTrigger> runnable = [];
    float elapsedTime;

    /// <summary>This does not undo an <see cref="Unregister"/> since the last tick.</summary>
    public void Register(BaseTimerTrigger trigger) => triggers.Add(trigger);

    /// <summary>Stops the trigger now and drops it at the next tick.</summary>
    public void Unregister(BaseTimerTrigger? trigger)
    {
        if (trigger is null)
            return;
        trigger.Stop();
        pendingRemove.Add(trigger);
    }

    public override void DoClear()
    {
        triggers.Clear();
        pendingRemove.Clear();
        runnable.Clear();
    }

    protected override void OnUpdate()
    {
        // Background time is made up for on return; ticking through it as well would count it twice.
        if (App.Current.IsPaused)
            return;

        if (elapsedTime >= Duration)
        {
            Tick();
            elapsedTime = 0;
        }

        elapsedTime += Time.Delta;
    }

    protected override void OnPause(bool paused)
    {
        foreach (var trigger in triggers)
        {
            if (paused)
                trigger.UpdatePreviousTime();
            else
                trigger.Adjust();
        }
    }

    void Tick()
    {
        foreach (var trigger in triggers)
        {
            if (!pendingRemove.Contains(trigger))
                runnable.Add(trigger);
        }

        for (var i = 0; i < runnable.Count; i++)
        {
            if (runnable[i].Active)
                Log.Guard(static trigger => trigger.Tick(), runnable[i], Node);
        }

        foreach (var trigger in pendingRemove)
            triggers.Remove(trigger);
        runnable.Clear();
        pendingRemove.Clear();
    }
}
