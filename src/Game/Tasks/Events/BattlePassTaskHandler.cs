/*
 * Fills a fixed row of battle pass slots from the player's task records and sends the claim when a
 * slot's button is pressed. DoStart looks up the three controllers and the pass selector, and it
 * has to run before Refresh, which reads them. Refresh joins each record with its task and reward
 * data and hands the slot OnClick as its callback. HideAll is separate: Refresh only switches
 * slots on, so a slot left over from a longer list stays visible unless HideAll runs first.
 */
using Game.Data.Queries.BattlePass;
using Game.Events.BattlePass.View;
using Game.Tasks.Lists;
using Game.User.BattlePass;

namespace Game.Tasks.Events;

/// <summary>The battle pass's tasks in a fixed row of slots, claimable first and claimed last.</summary>
public sealed class BattlePassTaskHandler : Component
{
    PlayerBattlePassEventTaskController playerController = null!;
    BattlePassEventTaskController taskController = null!;
    BattlePassEventTaskRewardController rewardController = null!;
    BattlePassIdSelect? passSelect;

    public required IReadOnlyList<BattlePassTaskSlot> slots { get; init; }

    public void DoStart()
    {
        playerController = Player.Instance.GetController<PlayerBattlePassEventTaskController>();
        taskController = FileManager.Instance.GetDataController<BattlePassEventTaskController>();
        rewardController = FileManager.Instance.GetDataController<BattlePassEventTaskRewardController>();
        passSelect = Scenes.Find<BattlePassIdSelect>();
    }

    public void HideAll()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }

    /// <summary>Records beyond the slots are not shown; slots beyond the records stay hidden.</summary>
    public void Refresh()
    {
        var records = playerController.GetRecords();
        for (var i = 0; i < records.Count && i < slots.Count; i++)
        {
            // Record i goes to slot i, so the order of GetRecords is the order on screen.
            var (record, slot) = (records[i], slots[i]);
            var task = taskController.Get(record.TaskId);
            slot.Node.Active = true;
            slot.TaskId = record.TaskId;
            slot.SetPercent(record.Count, task.CountValue, record.State);
            slot.Content = task.Content;
            // Only the first reward of the task is shown; with an empty list the slot keeps the
            // reward it had.
            if (rewardController.Get(task.RewardId) is [var reward, ..])
                slot.SetReward(reward.GoodsId, reward.GoodsCount);
            slot.onClick = OnClick;
        }
    }

    /// <summary>
    /// The pass id is read at the press, so a changed selection counts; without a selector in the
    /// scene it is 1.
    /// </summary>
    public void OnClick(int taskId) => TaskSender.ExchangeBattlePassEventReward(Player.Instance.NinId, taskId, passSelect?.passId ?? 1);
}
