using Game.User.Profile;

namespace Game.Town.Visitors.Tips;

/// <summary>Lets visitors give away the hidden letters of the current redemption code.</summary>
public sealed class RedeemCodeService(PlayerRedemptionController redemption, int hitProbability, int baseProbability)
    : VisitorTipServiceBase(baseProbability)
{
    public override bool IsGenerate() => redemption.Active() && Hits(hitProbability);

    public string GetWordByRandom() => redemption.GetWordByRandom();
}
