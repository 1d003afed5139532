/*
 * Reads the purchase quota from the row stored under the player's own id; each question goes
 * through Get, so it sees the row as it stands now.
 */
using Game.User.Registries;

namespace Game.User.Shop;

/// <summary>Tells whether the player may still buy at other players' stalls.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerStoreTransactionController)]
public sealed class PlayerStoreTransactionController(Player player) : PlayerController(player)
{
    public PlayerStoreTransactionRecord Record => field ??= Player.Get<PlayerStoreTransactionRecord>();

    public PlayerStoreTransaction Get() => Record.Get(Player.NinId);

    public int GetPurchaseIndex() => Get().PurchaseIndex;

    public int GetPurchaseCount() => Get().PurchaseCount;

    /// <summary>
    /// One purchase left still allows buying; 0 does not.
    /// </summary>
    public bool CanBuy() => GetPurchaseCount() > 0;
}
