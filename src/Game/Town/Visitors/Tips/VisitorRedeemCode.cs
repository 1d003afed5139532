/*
 * Draws for a code letter when a visit begins and, on a hit, writes the letter and raises onHit so
 * that the other badge gives way.
 */
using Game.User.Profile;

namespace Game.Town.Visitors.Tips;

/// <summary>The tip that shows one letter of the redemption code.</summary>
public sealed class VisitorRedeemCode : VisitorTipBase
{
    public required Label txt { get; init; }

    public required int hitProbability { get; init; }

    public int levelLimit { get; init; } = 12;

    bool IsSuccessful => Player.Instance.GetLevel() >= levelLimit;

    /// <summary>
    /// The first tip to get here makes the shared service, so its probabilities count for later
    /// tips until the services are cleared.
    /// </summary>
    protected override void DoCreate() => VisitorTipServices.Instance.RedeemCode ??=
        new RedeemCodeService(Player.Instance.GetController<PlayerRedemptionController>(), hitProbability, baseProbability);

    protected override void DoGenerate()
    {
        if (VisitorTipServices.Instance.RedeemCode is not { } service || !IsSuccessful || !service.IsGenerate())
            return;
        txt.Text = service.GetWordByRandom();
        Show();
        onHit?.Invoke();
        Log.Info("Making a RedeemCode");
    }
}
