using Game.Framework.EventBus;

namespace Game.UI.Buttons;

/// <summary>A button's press or click, as an event of the bus.</summary>
public sealed class UIButtonEvent(string type, object? target) : SFEvent(type, target)
{
    public const string PressedEvent = "presssEvent";
    public const string ClickEvent = "clickEvnet";

    public int Value;
}
