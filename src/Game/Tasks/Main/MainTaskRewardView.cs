/*
 * Keeps a fixed row of reward slots, made once in Build and then filled by index or hidden.
 * Nothing is added or removed later, so a row beyond the last place is logged and dropped.
 */
using Game.UI.Slots;

namespace Game.Tasks.Main;

/// <summary>The reward places of a condition board.</summary>
public sealed class MainTaskRewardView : Component
{
    public required IReadOnlyList<GoodsRewardSlotView> slots { get; init; }

    public static MainTaskRewardView Build(int places = 3)
    {
        GoodsRewardSlotView[] slots = [.. Enumerable.Range(0, places).Select(_ => GoodsRewardSlotView.Build(size: 64))];
        return Ui.Row(slots.Select(slot => slot.Node)).Gap(6).Named("Rewards").Add(new MainTaskRewardView { slots = slots });
    }

    public void UpdateGoods(int index, int goodsId, int count, int cell)
    {
        // With the default three places the indexes 0 to 2 fit, and index 3 is only logged.
        if (index >= slots.Count)
        {
            Log.Warning($"MainTaskRewardView has no place {index} for the goods {goodsId}.");
            return;
        }

        var slot = slots[index];
        // Undoes an earlier Hide, which only deactivates the slots and leaves their contents.
        slot.Node.Active = true;
        slot.SetGoodsIdAndCreateIcon(goodsId);
        slot.SetCount(count);
        slot.SetCell(cell);
    }

    public void Hide()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }
}
