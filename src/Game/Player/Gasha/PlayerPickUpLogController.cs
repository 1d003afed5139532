/*
 * Checks an offer's stored purchase count against a limit that the caller supplies.
 */
using Game.User.Registries;

namespace Game.User.Gasha;

/// <summary>Holds the purchases of hero pick-up offers against their limits.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerPickUpLogController)]
public sealed class PlayerPickUpLogController(Player player) : PlayerController(player)
{
    public PlayerPickUpLogRecord Record => field ??= Player.Get<PlayerPickUpLogRecord>();

    /// <summary>
    /// An offer without a row passes whatever the limit; with limit 3, a count of 2 passes and 3
    /// fails.
    /// </summary>
    public bool CanBuy(int id, int limit) => !Record.ContainsKey(id) || Record.Get(id).Count < limit;

    public int GetPurchaseCount(int id) => Record.ContainsKey(id) ? Record.Get(id).Count : 0;
}
