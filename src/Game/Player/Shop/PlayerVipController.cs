/*
 * Answers questions about VIP cards from their record. Validity is decided in FindValid, on which
 * the checks for a single card rest, while the hint runs over the stored rows itself.
 */
using Game.Framework.Timers;
using Game.User.Registries;

namespace Game.User.Shop;

/// <summary>Tells which VIP cards are valid and whose daily reward is waiting.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerVipController)]
public sealed class PlayerVipController(Player player) : PlayerController(player)
{
    public PlayerVipCardRecord Record => field ??= Player.Get<PlayerVipCardRecord>();

    public PlayerVipCardDef? GetByVipCardId(int vipCardId) => Record.Get(vipCardId);

    public bool HasVip(int id) => FindValid(id) is not null;

    /// <summary>
    /// Needs a card with time left, a set CanPick and an UpdateDate other than today by the
    /// server's clock.
    /// </summary>
    public bool CanClaim(int id) => FindValid(id) is { CanPick: true } card && !GameServerDateTime.IsToday(card.UpdateDate);

    /// <summary>The whole days that the card has left.</summary>
    public int GetExpiredDate(int id) => FindValid(id) is { } card ? TimeSpan.FromSeconds(card.UpdateTime).Days : 0;

    public bool IsHint()
    {
        foreach (PlayerVipCardDef card in Record.Stored)
        {
            if (card.CanPick)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A card never bought and one whose UpdateTime is 0 or less both give null, so callers treat
    /// them alike.
    /// </summary>
    PlayerVipCardDef? FindValid(int id) => Record.Get(id) is { UpdateTime: > 0 } card ? card : null;
}
