/*
 * Answers from the player's log record, whose rows are keyed by DefId, so Has expects a
 * floating-restaurant table row and not an entry's own id.
 */
using Game.User.Registries;

namespace Game.User.Production;

/// <summary>Tells which entries of the floating restaurant are unlocked.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerFloatingRestaurantLogController)]
public sealed class PlayerFloatingRestaurantLogController(Player player)
    : PlayerController(player)
{
    public PlayerFloatingRestaurantLogRecord Record => field ??= Player.Get<PlayerFloatingRestaurantLogRecord>();

    public bool Has(int defId) => Record.ContainsKey(defId);
}
