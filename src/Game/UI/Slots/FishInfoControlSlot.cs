/*
 * Shows a heap of cells above a row with a minus button, the count and a plus button. The buttons
 * have no handlers here: the owner reacts to them and calls SetCount, SetRank and SetEnable in
 * return. The purge button starts hidden, and the owner makes it visible once the slot is filled.
 */
using Game.UI.Ranks;

namespace Game.UI.Slots;

/// <summary>A heap of fish cells with buttons that change its size. The owner listens to the buttons.</summary>
public sealed class FishInfoControlSlot : CountedSlot
{
    public required Button btnAdd;
    public required Button btnSub;
    public required Button btnPurge;
    public required GoodsCellComponent bgImgGroup;
    public required GoodsCellComponent cellComponent;

    public static FishInfoControlSlot Build()
    {
        var (ground, badge) = (GoodsCellComponent.BuildGround(), GoodsCellComponent.BuildBadge().At(Anchor.BottomRight));
        var (icon, purge) = (Ui.Image().Named("Icon").Margin(8), SlotParts.PurgeButton().Inactive());
        var count = Ui.Label("0").Named("Count");
        var less = Ui.RoundButton("ui/minus", Tone.Warn, 34).Named("Less");
        var more = Ui.RoundButton("ui/plus", Tone.Confirm, 34).Named("More");

        return Ui.Column(Ui.Stack(ground, icon, badge, purge).Pad(10).Size(Side), Ui.Row(less, count.Grow(), more).Gap(0))
            .Gap(2).Named("Cells").Width(Side).Add(new FishInfoControlSlot
            {
                imgIcon = icon,
                txtCount = count,
                btnAdd = more,
                btnSub = less,
                btnPurge = purge,
                bgImgGroup = ground,
                cellComponent = badge,
            });
    }

    public void SetRank(int rankIndex)
    {
        bgImgGroup.SetRank(rankIndex);
        cellComponent.SetRank(rankIndex);
    }

    /// <summary>The buttons of an empty slot are never switched off.</summary>
    public void SetEnable(bool value)
    {
        // Switching on works for any slot, switching off only for a filled one. After Clear the
        // GoodsId is -1, so SetEnable(false) changes nothing and the player can still press plus.
        if (value || !IsEmpty())
            btnAdd.Interactable = btnSub.Interactable = btnPurge.Interactable = value;
    }

    /// <summary>
    /// Hides the purge button and goes back to rank index 0, besides emptying the slot. It does not
    /// touch whether the buttons are enabled, so those switched off earlier wait for
    /// SetEnable(true).
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        btnPurge.Node.Active = false;
        SetRank(0);
    }
}
