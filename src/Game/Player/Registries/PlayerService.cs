namespace Game.User.Registries;

/// <summary>A rule that spans several controllers and design tables.</summary>
public abstract class PlayerService(Player player) : PlayerPart(player);
