/*
 * Counts the guild applications still in the ApplyFor state, for the badge of that name.
 */
using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Social;

namespace Game.UI.Badges.Nodes;

/// <summary>Counts the players who wait to join the guild.</summary>
public sealed class RedPointGuildNode(ERedPointGuild eNode) : RedPointGameNode(eNode)
{
    protected override void DoStart()
    {
        Counts(ERedPointGuild.ApplyFor, WaitingApplications);
        // The null handler makes Sailing a known key: dispatch then does nothing, where a missing
        // key throws.
        RegisterListener(ERedPointGuild.Sailing, null);
    }

    static int WaitingApplications(PlayerBank bank) => bank.Get<PlayerGuildMemberApplyForRecord>()
        .CountWhere(entry => entry.State == PlayerGuildMemberApplyForRecord.ApplyFor);
}
