using Game.Data.Queries.Events;

namespace Game.Events.Spin.Service;

/// <summary>Whether a spin event runs now, by its schedule.</summary>
public sealed class SpinService(int eventId, EventScheduleController schedules)
{
    public bool Active => schedules.IsActive(eventId);
}
