/*
 * Joins three sources for one day's page: the task table gives the rows, the player's records give
 * count and status, and the reward table gives what each task pays. DoStart gives each task with a
 * record a slot controller and keeps it, so that DoRefresh can later redraw that one slot. Both
 * end by sorting the page, which reads the status that Apply has just set.
 */
using Game.Data.Queries.Newbie;
using Game.Framework.Repositories;
using Game.Tasks.Newbie.View;
using Game.User.Newbie;

namespace Game.Tasks.Newbie.Controller;

/// <summary>Builds one programme day's page from the day's tasks and the player's progress in each.</summary>
public sealed class NewbieTaskPageController(
    NewbieTaskPageView pageView,
    PlayerNewbieEventTaskController taskRecords,
    NewbieEventTaskController tasks,
    NewbieEventTaskRewardController rewards,
    IconRepository iconRepository)
{
    /// <summary>
    /// Keyed by the id of the player's row, not by task id, because DoRefresh is called with the
    /// row's id.
    /// </summary>
    readonly Dictionary<int, NewbieTaskSlotController> newbieTaskSlotController = [];

    public void DoStart(int defId)
    {
        pageView.HideAllSlot();
        // A day without tasks gives an empty list, so its page stays with every slot hidden.
        var rows = tasks.ContainsByDay(defId, pageView.Day) ? tasks.GetByDay(defId, pageView.Day) : [];
        for (var n = 0; n < rows.Count; n++)
        {
            if (n >= pageView.Slots.Count)
            {
                Log.Warning($"Day {pageView.Day} of the newcomers' programme has more tasks than its page has slots.");
                break;
            }

            var slot = pageView.Slots[n];
            slot.Node.Active = true;
            if (taskRecords.FindByTaskId(rows[n].Id) is not { } record)
            {
                Log.Warning($"not found by taskId:{rows[n].Id}");
                continue;
            }

            var controller = new NewbieTaskSlotController(slot, iconRepository);
            newbieTaskSlotController[record.Id] = controller;
            var task = tasks.Get(record.TaskId);
            controller.SetContent(task.Content);
            controller.DoUpdate(record.Id, record.TaskId, "", rewards.ContainsByRewardId(task.RewardId) ? rewards.GetByRewardId(task.RewardId) : []);
            Apply(controller, record);
        }

        pageView.Sort();
    }

    /// <summary>Redraws the slot of a task row after its claim; a row of another day's page is left alone.</summary>
    public void DoRefresh(int id)
    {
        if (!newbieTaskSlotController.TryGetValue(id, out var controller))
            return;
        // Reads the record anew, so the player's data must already hold the claim's result when
        // this runs.
        var record = taskRecords.GetById(id);
        controller.SetContent(tasks.Get(record.TaskId).Content);
        Apply(controller, record);
        pageView.Sort();
    }

    public void DoShow() => pageView.DoShow();

    public void DoHide() => pageView.DoHide();

    void Apply(NewbieTaskSlotController controller, PlayerNewbieEventTaskDef record)
    {
        var target = tasks.Get(record.TaskId).CountValue;
        // A count of 2 towards a target of 5 is shown as 2/5.
        controller.UpdateState(record.Count, target, $"{record.Count}/{target}", record.Status);
    }
}
