using Game.Data.Queries.Events;

namespace Game.Events.EventTask;

/// <summary>Which schedule says whether a tab of the event menu is shown.</summary>
public sealed class NewEventScheduleVisible : Component
{
    public required int eventScheduleId { get; init; }

    /// <summary>A note for whoever lays out the menu.</summary>
    public string desc { get; init; } = "";

    /// <summary>Lets the tab decide by the schedule's switch alone, at the end of its first frame.</summary>
    public bool active { get; init; }

    /// <summary>Shows the tab when its schedule has no row.</summary>
    public bool forceDisplay { get; init; }

    protected override void OnStart()
    {
        if (!active)
            return;
        if (eventScheduleId < 1)
        {
            Log.Warning("A tab's eventScheduleId must not be 0.");
            return;
        }
        After(Wait.EndOfFrame, () =>
            Node.Active = FileManager.Instance.GetManager<EventScheduleService>().Active(eventScheduleId));
    }
}
