using Game.Data.Queries.Events;
using Game.Events.EventTask;
using Game.UI.Buttons;
using Game.UI.Widgets;

namespace Game.Events.Schedule;

/// <summary>Shows the event menu's tabs whose events run now, and hides the others.</summary>
public sealed class EventScheduleMenuDisplay(
    EventNewScheduleController windows, EventScheduleController schedules, UISelectGroup tabs)
{
    public void Init()
    {
        foreach (var tab in tabs.Buttons.Where(IsInPlay))
            tab.Node.Active = IsRunning(tab.Node.Get<NewEventScheduleVisible>());
    }

    /// <summary>Checks the chosen tab again, since its event may have ended while the menu was open.</summary>
    public void DoUpdate(int position)
    {
        var tab = tabs.Buttons[position];
        if (!IsInPlay(tab))
            return;
        var schedule = tab.Node.Get<NewEventScheduleVisible>();
        tab.Node.Active = schedules.Contains(schedule.eventScheduleId)
            ? windows.ContainsByEventId(schedule.eventScheduleId) && windows.Active(schedule.eventScheduleId)
            : schedule.forceDisplay;
    }

    bool IsRunning(NewEventScheduleVisible schedule)
    {
        if (!schedules.Contains(schedule.eventScheduleId))
            return schedule.forceDisplay;
        return windows.ContainsByEventId(schedule.eventScheduleId) && windows.Active(schedule.eventScheduleId);
    }

    static bool IsInPlay(UISelectButtonEntity tab) => tab.Active && tab.Node.Active && tab.Enabled;
}
