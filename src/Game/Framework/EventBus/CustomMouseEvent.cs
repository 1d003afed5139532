namespace Game.Framework.EventBus;

/// <summary>A mouse gesture as an event of the bus.</summary>
public sealed class CustomMouseEvent(string type, object? target) : SFEvent(type, target)
{
    public const string MouseDobbleClickEvent = "mouseDobbleClickEvent";
}
