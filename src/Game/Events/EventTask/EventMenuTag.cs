namespace Game.Events.EventTask;

/// <summary>The event scene that a tab of the event menu opens.</summary>
public sealed class EventMenuTag : Component
{
    public required EScene sceneName { get; init; }
}
