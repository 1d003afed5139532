/*
 * Answers purchase questions from the deal package record, which is fetched on first use and then
 * kept.
 */
using Game.User.Registries;

namespace Game.User.Shop;

/// <summary>Counts the purchases of deal packages.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerDealController)]
public sealed class PlayerDealController(Player player) : PlayerController(player)
{
    public PlayerDealPackageRecord Record => field ??= Player.Get<PlayerDealPackageRecord>();

    /// <summary>
    /// A package without a row counts as 0; checking first avoids asking Get for it.
    /// </summary>
    public int GetCount(int id) => ContainsKey(id) ? Get(id).Count : 0;

    public bool ContainsKey(int id) => Record.ContainsKey(id);

    public PlayerDealPackageDef Get(int id) => Record.Get(id);
}
