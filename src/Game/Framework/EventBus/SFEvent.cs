namespace Game.Framework.EventBus;

/// <summary>A listener of the event bus.</summary>
public delegate void SFListenerSelector(SFEvent e);

/// <summary>Marks what a plain <see cref="SFEvent"/> may carry.</summary>
public interface ISFEventData;

/// <summary>The base of every event on the bus.</summary>
public class SFEvent(string type, object? target) : IEvent
{
    public ISFEventData? data;

    public string eventType { get; set; } = type;
    public object? target { get; set; } = target;
}
