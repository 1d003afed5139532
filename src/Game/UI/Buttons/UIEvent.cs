using Game.Framework.EventBus;

namespace Game.UI.Buttons;

/// <summary>The end of a widget's effect, as an event of the bus.</summary>
public sealed class UIEvent(string type, object? target) : SFEvent(type, target)
{
    public const string FanEffectCompletedEvet = "fanEffect";

    public int HashCode;
}
