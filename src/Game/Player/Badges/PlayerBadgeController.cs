/*
 * Answers ownership by a key lookup: badge rows are keyed by goods id, so HasBadge needs that and
 * not a row's Id.
 */
using Game.User.Registries;

namespace Game.User.Badges;

/// <summary>Tells which badges the player owns.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerBadgeController)]
public sealed class PlayerBadgeController(Player player) : PlayerController(player)
{
    public PlayerBadgeRecord Record => field ??= Player.Get<PlayerBadgeRecord>();

    public Dictionary<int, PlayerBadgeDef> GetDict() => Record.Dict;

    public bool HasBadge(int badgeGoodsId) => Record.ContainsKey(badgeGoodsId);
}
