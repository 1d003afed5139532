namespace Game.Framework.Timers;

/// <summary>Ticks every registered timer once a second, and lets them catch up after time in the background.</summary>
public sealed class TimerScheduleHandler : ComponentSingleton<TimerScheduleHandler>
{
    public const float Duration = 1;

    // Sets by the triggers' own marks, in the order of registration: sets and maps keyed by the trigger would each bring a
    // family of types of their own, for lists of a few dozen. For the same reason the lists hold plain objects, each a
    // BaseTimerTrigger: a list of those is a collection the runtime has already.
    readonly List<object> triggers = [];
    readonly List<object> pendingRemove = [];
    readonly List<object> runnable = [];
    float elapsedTime;

    /// <summary>This does not undo an <see cref="Unregister"/> since the last tick.</summary>
    public void Register(BaseTimerTrigger? trigger)
    {
        if (trigger is null || trigger.scheduled)
            return;
        trigger.scheduled = true;
        triggers.Add(trigger);
    }

    /// <summary>Stops the trigger now and drops it at the next tick.</summary>
    public void Unregister(BaseTimerTrigger? trigger)
    {
        if (trigger is null)
            return;
        trigger.Stop();
        if (trigger.leaving)
            return;
        trigger.leaving = true;
        pendingRemove.Add(trigger);
    }

    public override void DoClear()
    {
        foreach (BaseTimerTrigger trigger in triggers)
            trigger.scheduled = false;
        foreach (BaseTimerTrigger trigger in pendingRemove)
            trigger.leaving = false;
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
        foreach (BaseTimerTrigger trigger in triggers)
        {
            if (paused)
                trigger.UpdatePreviousTime();
            else
                trigger.Adjust();
        }
    }

    void Tick()
    {
        foreach (BaseTimerTrigger trigger in triggers)
        {
            if (!trigger.leaving)
                runnable.Add(trigger);
        }

        for (var i = 0; i < runnable.Count; i++)
        {
            if (runnable[i] is BaseTimerTrigger { Active: true } trigger)
                Log.Guard<object>(TickOne, trigger, Node);
        }

        foreach (BaseTimerTrigger trigger in pendingRemove)
        {
            trigger.leaving = false;
            if (trigger.scheduled)
            {
                trigger.scheduled = false;
                triggers.Remove(trigger);
            }
        }
        runnable.Clear();
        pendingRemove.Clear();
    }

    static void TickOne(object trigger) => ((BaseTimerTrigger)trigger).Tick();
}
