/*
 * Subscribes to one countdown's ticks and writes the seconds as text, but only between Show and
 * Hide.
 */
using Engine.Widgets;

namespace Game.Framework.Timers;

/// <summary>Writes a countdown into a label for as long as the label is shown.</summary>
public sealed class TimerRegister(Label text)
{
    TimerTrigger? trigger;

    public bool Active { get; private set; }

    public void Register(TimerTrigger countdown)
    {
        // Dropping the old subscription first keeps two countdowns from writing to one label, and
        // the same one from writing twice.
        Unregister();
        trigger = countdown;
        trigger.onTick += OnUpdate;
    }

    public void Unregister() => trigger?.onTick -= OnUpdate;

    public void Destroy() => Unregister();

    public void Show() => text.Node.Active = Active = true;

    public void Hide() => text.Node.Active = Active = false;

    public void OnUpdate(int id, int seconds)
    {
        if (Active)
            text.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(seconds);
    }
}
