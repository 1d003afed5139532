namespace Game.Framework.EventBus;

/// <summary>Tells the fish box which tab to open with.</summary>
public sealed class FishSpawnEvent(string type, object? target) : SFEvent(type, target)
{
    public const string Open = "open";

    public int TagId;
}
