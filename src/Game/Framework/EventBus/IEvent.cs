namespace Game.Framework.EventBus;

/// <summary>Something that happened, named by a type that listeners register for.</summary>
public interface IEvent
{
    string eventType { get; set; }

    /// <summary>The object that raised the event.</summary>
    object? target { get; set; }
}
