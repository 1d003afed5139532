/*
 * Finds a player's battle pass row by scanning for its pass id, since rows are keyed by their own
 * Id; GetByPassId answers null for a missing pass, while Get and the getters built on it throw.
 */
using Game.User.Registries;

namespace Game.User.BattlePass;

/// <summary>Reads the player's standing by pass id.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerBattlePassController)]
public sealed class PlayerBattlePassController(Player player) : PlayerController(player)
{
    public PlayerBattlePassRecord Record => field ??= Player.Get<PlayerBattlePassRecord>();

    public PlayerBattlePassDef? GetByPassId(int passId)
    {
        foreach (PlayerBattlePassDef pass in Record.Stored)
        {
            if (pass.PassId == passId)
                return pass;
        }

        return null;
    }

    /// <summary>The standing in a pass that the player is known to take part in.</summary>
    public PlayerBattlePassDef Get(int passId) =>
        GetByPassId(passId) ?? throw new KeyNotFoundException($"The player has no battle pass {passId}.");

    public int GetXp(int passId) => Get(passId).Xp;

    public int GetTier(int passId) => Get(passId).Tier;

    /// <summary>
    /// Not capped at the length of the track: at tier 5 of 5 this gives 6, which
    /// PlayerBattlePassService.GetNextTier brings back to 5.
    /// </summary>
    public int GetNextTier(int passId) => GetTier(passId) + 1;

    public int GetStandardTier(int passId) => Get(passId).StandardTier;

    public int GetPremiumTier(int passId) => Get(passId).PremiumTier;

    public bool IsPremium(int passId) => Get(passId).IsPremium;
}
