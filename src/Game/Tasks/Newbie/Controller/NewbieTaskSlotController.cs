/*
 * Binds one task slot to its data: the constructor hooks the click and hides the reward places,
 * DoUpdate fills the ids and rewards, and UpdateState sets the progress and look. A press only
 * sends the claim; the slot changes when its page controller calls UpdateState again.
 */
using Game.Data.Newbie;
using Game.Framework.Repositories;
using Game.Tasks.Lists;
using Game.Tasks.Newbie.View;

namespace Game.Tasks.Newbie.Controller;

/// <summary>Fills a task slot and sends its claim.</summary>
public sealed class NewbieTaskSlotController
{
    readonly NewbieTaskSlot slot;
    readonly IconRepository iconRepository;

    public NewbieTaskSlotController(NewbieTaskSlot slot, IconRepository iconRepository)
    {
        (this.slot, this.iconRepository) = (slot, iconRepository);
        slot.OnClick = OnClick;
        // DoUpdate shows only the places it fills, so the rest must start hidden.
        foreach (var place in slot.slots)
            place.Hide();
    }

    public void SetContent(string value) => slot.txtContent.Text = value;

    /// <summary>The n-th reward fills the n-th place; a reward beyond the places is logged and left out.</summary>
    public void DoUpdate(int pk, int taskId, string countText, IReadOnlyList<NewbieEventTaskRewardDef> rewards)
    {
        (slot.Pk, slot.TaskId) = (pk, taskId);
        for (var i = 0; i < rewards.Count; i++)
        {
            // With three places, a fourth reward (i = 3) stops the loop here.
            if (i >= slot.slots.Count)
            {
                Log.Warning($"The newcomers' task {taskId} has more rewards than its slot has places.");
                break;
            }

            var place = slot.slots[i];
            place.GoodsId = rewards[i].GoodsId;
            place.SetImage(iconRepository.GetSprite(rewards[i].GoodsId));
            place.SetValue($"{rewards[i].CountValue}");
            place.Show();
        }
    }

    public void UpdateState(int actual, int expected, string progressText, int status)
    {
        slot.progress.Text = progressText;
        // The look follows the status alone; a count that reaches its target does not bring up the
        // claim button by itself.
        slot.SetState(status);
    }

    void OnClick(int pk, int taskId) => TaskSender.SendNewbieEventTaskCompleted(Player.Instance.NinId, pk);
}
