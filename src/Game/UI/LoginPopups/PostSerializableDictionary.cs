namespace Game.UI.LoginPopups;

/// <summary>Whether, when and for which levels one kind of pop-up is shown.</summary>
/// <param name="value">The priority: the smaller, the earlier.</param>
public sealed record PostSerializableDictionary(
    LobbyPostHandler.ETask key, int value, bool active = true, int minLevel = 1, int maxLevel = 9999)
{
    public bool Admits(int level) => active && minLevel <= level && level <= maxLevel;
}
