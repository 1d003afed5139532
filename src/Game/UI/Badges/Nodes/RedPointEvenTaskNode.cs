/*
 * Looks through the player's event task records for a completed task of the listed events;
 * RedPointEventNode shares the same check.
 */
using Game.Data.Queries.Tasks;
using Game.UI.Badges.Models;
using Game.User.Bank;
using Game.User.Events;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights while a task of one of its events can be claimed.</summary>
public sealed class RedPointEvenTaskNode(ERedPointEvent node) : RedPointGameNode(node)
{
    public required IReadOnlyList<int> eventId { get; init; }

    internal static bool HasClaimableTask(PlayerBank bank, IReadOnlyList<int> events)
    {
        // ContainsById runs before Get, so a record whose task the table lacks is skipped, not
        // looked up.
        var tasks = FileManager.Instance.GetDataController<EventTaskController>();
        return bank.Get<PlayerEventTaskRecord>().Any(task =>
            task.IsCompleted() && tasks.ContainsById(task.TaskId) && events.Contains(tasks.Get(task.TaskId).EventId));
    }

    protected override void DoStart()
    {
        LightsWhen(eNode, bank => HasClaimableTask(bank, eventId));
        // Dispatches to the handler just registered; before that line it would throw.
        Refresh();
    }
}
