/*
 * Shows one round as a caption followed by up to four rewards. Build creates the row with its
 * slots hidden, and each SetSlot call then reveals and fills the next one from the left.
 */
using Game.UI.Slots;

namespace Game.Battle.Stage;

/// <summary>One round of a quick show: its caption and the rewards it brought.</summary>
public sealed class StageSmashSlotsView : Component
{
    public required Label rounds;
    public required GoodsRewardSlotView[] slots;

    /// <summary>
    /// Position of the next free slot, and so also the number of slots filled.
    /// </summary>
    public int Index { get; private set; }

    public static StageSmashSlotsView Build()
    {
        var caption = Ui.Label("", TextStyle.Strong).Named("Round").Width(120);
        GoodsRewardSlotView[] slots = [.. Enumerable.Range(0, 4).Select(i => GoodsRewardSlotView.Build(size: 64).Named($"Slot{i + 1}"))];
        // Takes its node name from the constant in StageSmashView; Create there renames the node
        // by round.
        var row = Ui.Row([caption, .. slots.Select(slot => slot.Node)]).Gap(10).On(Theme.Well).Pad(12, 6).Named(StageSmashView.stageSmashSlotsView);
        var view = row.Add(new StageSmashSlotsView { rounds = caption, slots = slots });
        view.HideSlots();
        return view;
    }

    public void SetSlot(int goodsId, int count, int cell)
    {
        // Rewards beyond the last slot are dropped: with four slots, a fifth call changes nothing.
        if (Index >= slots.Length)
            return;
        var slot = slots[Index++];
        slot.Node.Active = true;
        slot.SetGoodsIdAndCreateIcon(goodsId);
        slot.SetCount(count);
        slot.SetCell(cell);
    }

    public void SetRound(string value) => rounds.Text = value;

    public void HideSlots()
    {
        foreach (var slot in slots)
            slot.Node.Active = false;
    }
}
