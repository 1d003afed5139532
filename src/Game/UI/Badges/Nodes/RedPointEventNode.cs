/*
 * Registers handlers for both event values, of which a badge runs only the one that its
 * constructor named.
 */
using Game.UI.Badges.Lobby;
using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Events;
using Game.User.Tasks;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights the first deposit's page, or the page of some events, while a reward waits there.</summary>
public sealed class RedPointEventNode(ERedPointEvent eNode) : RedPointGameNode(eNode)
{
    /// <summary>
    /// Left empty, it matches no event, so the Event handler keeps the badge dark.
    /// </summary>
    public IReadOnlyList<int> eventId { get; init; } = [];

    protected override void DoStart()
    {
        LightsWhen(ERedPointEvent.DepositFirst, DepositRewardWaits);
        LightsWhen(ERedPointEvent.Event, bank => RedPointEvenTaskNode.HasClaimableTask(bank, eventId));
    }

    /// <summary>
    /// The first entry that is Completed or Done decides: Done followed by Completed stays dark.
    /// </summary>
    static bool DepositRewardWaits(PlayerBank bank) => bank.Get<PlayerEventLogRecord>().Rows
        .Where(entry => entry.EventId == RedPointDepositFirstModel.EventId)
        .Select(entry => entry.State)
        .FirstOrDefault(state => state is TaskStates.Completed or TaskStates.Done) == TaskStates.Completed;
}
