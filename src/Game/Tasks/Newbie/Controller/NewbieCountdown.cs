/*
 * Writes the remaining time into a label on each timer tick from Init until Destroy, which unhooks
 * the handler so the timer no longer holds it.
 */
using Game.User.Newbie;

namespace Game.Tasks.Newbie.Controller;

/// <summary>The time left on the programme, from its row's countdown.</summary>
public sealed class NewbieCountdown(PlayerNewbieEventRecordController records, Label countdown)
{
    Framework.Timers.TimerTrigger? trigger;

    public void Init()
    {
        trigger = records.GetTimerTrigger();
        trigger.onTick += OnTick;
        // Draws once by hand, so the label is filled before the first tick.
        OnTick(records.GetId(), (int)records.Get().UpdateTime);
    }

    public void Destroy()
    {
        if (trigger is not null)
            trigger.onTick -= OnTick;
    }

    public void OnTick(int id, int seconds) => countdown.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(Math.Max(0, seconds));
}
