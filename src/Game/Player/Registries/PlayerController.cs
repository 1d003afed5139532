namespace Game.User.Registries;

/// <summary>Answers one feature's questions about the player's records.</summary>
/// <remarks>
/// A controller takes its main record from the bank when it first reads it (its <c>Record</c>). The base stays
/// non-generic: a typed base for each record would be one more type of its own for every controller.
/// </remarks>
public abstract class PlayerController(Player player) : PlayerPart(player);
