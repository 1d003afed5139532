using Game.Framework.EventBus;

namespace Game.UI.SceneParts;

/// <summary>A placed building has been picked up to be moved.</summary>
public sealed class SnapToGridModifyEvent(string type, object? target) : SFEvent(type, target)
{
    public const string SnapToGridModify = "SnapToGridModify";

    public required Node Go;

    /// <summary>The id of its record.</summary>
    public int Id;

    public bool Deco;

    /// <summary>The building's own way to be put back.</summary>
    public Action<bool>? Callback;
}
