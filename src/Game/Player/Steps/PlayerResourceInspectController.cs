/*
 * Gives access to two separate records of the player, the current counts and their log.
 */
using Game.User.Registries;

namespace Game.User.Steps;

/// <summary>Holds the server's resource counts and their log.</summary>
[PlayerController(PlayerControllerManager.ELabel.ResourceInspectController)]
public sealed class PlayerResourceInspectController(Player player) : PlayerController(player)
{
    public PlayerResourceInspectorRecord Record => field ??= Player.Get<PlayerResourceInspectorRecord>();

    /// <summary>
    /// Asks the player at each access, whereas Record keeps its first result.
    /// </summary>
    public PlayerResourceInspectorRecordLog RecordLog => Player.Get<PlayerResourceInspectorRecordLog>();
}
