using Game.Data.Queries.Events;

namespace Game.Events.Schedule;

/// <summary>
/// Looks through the event schedules once an hour. Nothing in the game listens yet: the pass reports every schedule to
/// <see cref="onSchedule"/>'s owner, which keeps its state as it was.
/// </summary>
public sealed class EventScheduleManager : Component
{
    static readonly PerLaunch SharedWait = new();

    EventScheduleService service = null!;

    public int frequencySeconds { get; init; } = 3600;

    /// <summary>Takes a schedule id and whether it runs; the pass does not raise it.</summary>
    public Action<int, bool>? onSchedule { get; set; }

    public List<EventSchedule> scheduleObjects { get; init; } = [];

    public static Node Build() => new Node(nameof(EventScheduleManager)).With(new EventScheduleManager());

    protected override void OnStart()
    {
        SharedWait.Value = Wait.Seconds(frequencySeconds);
        service = FileManager.Instance.GetManager<EventScheduleService>();
        service.onActive = Execute;
        service.Update();
        StartRoutine(Pass());
    }

    IEnumerator<Wait> Pass()
    {
        while (true)
        {
            yield return (Wait?)SharedWait.Value ?? Wait.Seconds(frequencySeconds);
            service.Update();
        }
    }

    /// <summary>Hears one schedule of the pass. No event of the game follows the hourly pass yet.</summary>
    static void Execute(int scheduleId, bool active)
    {
    }
}
