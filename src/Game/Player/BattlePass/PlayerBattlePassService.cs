using Game.Data.Queries.BattlePass;
using Game.User.Registries;

namespace Game.User.BattlePass;

/// <summary>Tells which tiers of a pass are reached, claimable or locked. Tiers count from 1 and are claimed in order.</summary>
[PlayerService(PlayerServiceManager.ELabel.BattlePassService)]
public sealed class PlayerBattlePassService(Player player) : PlayerService(player)
{
    PlayerBattlePassController Passes => Player.GetController<PlayerBattlePassController>();

    static BattlePassService Tracks => FileManager.Instance.GetManager<BattlePassService>();

    public int GetId(int passId) => Passes.Get(passId).Id;

    public int GetCurrentTierId(int passId) => Passes.GetTier(passId);

    public int MaxTier(int passId) => Tracks.GetTierSize(passId);

    public int GetXp(int passId) => Passes.GetXp(passId);

    public bool HasPremium(int passId) => Passes.IsPremium(passId);

    public int GetMinRewardTierId(int passId) => Math.Min(Passes.GetStandardTier(passId), Passes.GetPremiumTier(passId));

    public int GetNextTier(int passId) => Math.Min(Passes.GetNextTier(passId), MaxTier(passId));

    public int GetCurrentXpPosition(int passId) => GetXpByTierId(passId, GetCurrentTierId(passId));

    /// <summary>Where a tier stands on the experience bar, which gives every tier the same length.</summary>
    public int GetXpByTierId(int passId, int tierId) =>
        MaxTier(passId) == 0 ? 0 : Tracks.GetMaxXp(passId) / MaxTier(passId) * tierId;

    public bool IsLocked(int passId, int tierId) => GetCurrentTierId(passId) < tierId;

    public bool IsStandardLocked(int passId, int tierId) => IsLocked(passId, tierId) || NextStandard(passId) < tierId;

    public bool IsPremiumLocked(int passId, int tierId) => IsLocked(passId, tierId) || NextPremium(passId) < tierId;

    public bool CanClaimStandard(int passId, int tierId) => !IsLocked(passId, tierId) && tierId == NextStandard(passId);

    public bool CanClaimPremium(int passId, int tierId) =>
        HasPremium(passId) && !IsLocked(passId, tierId) && tierId == NextPremium(passId);

    public bool CanClaim(int passId)
    {
        for (int tierId = 1, last = MaxTier(passId); tierId <= last; tierId++)
        {
            if (CanClaimStandard(passId, tierId) || CanClaimPremium(passId, tierId))
                return true;
        }
        return false;
    }

    /// <summary>Whether the box at the end of the track is open and the player has the experience to pay for a draw.</summary>
    public bool CanDraw(int passId) => CanDrawBox(passId) && GetXp(passId) >= Tracks.GetDrawPrice(passId);

    /// <summary>Whether the box at the end of the track is open: every tier reached, every standard reward claimed.</summary>
    public bool CanDrawBox(int passId)
    {
        var lastTier = MaxTier(passId);
        if (IsLocked(passId, lastTier))
            return false;
        if (Passes.GetStandardTier(passId) >= lastTier)
            return true;

        Log.Warning($"The reward track is not yet claimed up to tier {lastTier}");
        return false;
    }

    int NextStandard(int passId) => Passes.GetStandardTier(passId) + 1;

    int NextPremium(int passId) => Passes.GetPremiumTier(passId) + 1;
}
