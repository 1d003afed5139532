/*
 * Registers a handler for all four tabs of the friends window, and the constructor's value picks
 * the one that runs. Gifts and applications show a number, while visitors and cooperators only
 * light the dot.
 */
using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Profile;
using Game.User.Social;
using Game.User.Visitors;

namespace Game.UI.Badges.Nodes;

/// <summary>Counts what waits on a tab of the friends window.</summary>
public sealed class RedPointSocialNode(ERedPointSocial eNode) : RedPointGameNode(eNode)
{
    protected override void DoStart()
    {
        Counts(ERedPointSocial.Gift, bank => bank.Get<PlayerFriendMessageRecord>().CountWhere(gift => !gift.IsOpen()));
        Counts(ERedPointSocial.ApplyFor, WaitingApplications);
        LightsWhen(ERedPointSocial.Visitor, bank => bank.Get<PlayerVisitRecord>().Any(visit => visit.ShowRedPoint()));
        LightsWhen(ERedPointSocial.Cooperator, _ => LacksCooperationCoins());
    }

    static int WaitingApplications(PlayerBank bank) =>
        bank.Get<PlayerApplyForFriendRecord>().CountWhere(entry => entry.State == PlayerApplyForFriendRecord.Wait);

    /// <summary>
    /// One coin count below 1 is enough: 0 and 5 light the badge, 1 and 1 leave it dark.
    /// </summary>
    static bool LacksCooperationCoins()
    {
        var profiles = Player.GetController<PlayerProfileController>();
        return profiles.CopFishCoin(Player.NinId) < 1 || profiles.CopGoldCoin(Player.NinId) < 1;
    }
}
