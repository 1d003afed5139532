namespace Game.UI.LoginPopups;

/// <summary>Whether, when and for which levels one kind of pop-up is shown.</summary>
/// <param name="value">The priority: the smaller, the earlier.</param>
public sealed class PostSerializableDictionary(
    LobbyPostHandler.ETask key, int value, bool active = true, int minLevel = 1, int maxLevel = 9999)
{
    public LobbyPostHandler.ETask key { get; } = key;
    public int value { get; } = value;
    public bool active { get; } = active;
    public int minLevel { get; } = minLevel;
    public int maxLevel { get; } = maxLevel;

    public bool Admits(int level) => active && minLevel <= level && level <= maxLevel;
}
