namespace Game.Events.Schedule;

/// <summary>Names the schedule that its scene object belongs to.</summary>
public sealed class EventSchedule : Component
{
    public required int id { get; init; }

    public int ID => id;
}
