using Game.Framework.EventBus;

namespace Game.UI.SceneParts;

/// <summary>Tells the placement whether to show itself; raised when a picked-up building is put back.</summary>
public sealed class DisplayEvent(string type, object? target) : SFEvent(type, target)
{
    public const string Display = "DisplayEvent";

    public bool Active;
}
