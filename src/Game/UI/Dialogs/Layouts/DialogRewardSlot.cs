/*
 * Builds a finished slot from a reward definition, taking the icon from the icon repository and
 * the name from the goods table. The table must therefore be loaded before Build is called.
 */
using Game.Data.Catalogue;
using Game.Framework.Repositories;
using Game.UI.Rewards;

namespace Game.UI.Dialogs.Layouts;

/// <summary>One reward of the reward dialog: its icon, count and name.</summary>
public sealed class DialogRewardSlot : Component
{
    readonly Image icon = Ui.Image().Named("Icon");
    readonly Label goodsName = Ui.Label("", TextStyle.Small with { Wraps = true }).Named("Name").Height(48);
    readonly Label count = Ui.Label("", TextStyle.Outlined).Named("Count").At(Anchor.BottomRight, 2, -6);
    readonly Shape cell;

    /// <summary>
    /// Made in the constructor because a field initializer cannot use the icon and count fields
    /// that the cell holds.
    /// </summary>
    DialogRewardSlot() => cell = Ui.Slot(Tone.Gold, icon, count).Named("Cell");

    /// <summary>False keeps the frame as it is, whatever the reward asks for.</summary>
    public bool showCell { get; set; } = true;

    public static DialogRewardSlot Build(GoodsRewardDef reward)
    {
        var slot = new DialogRewardSlot();
        slot.icon.Sprite = IconRepository.Instance.GetSprite(reward.GoodsId);
        slot.goodsName.Text = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(reward.GoodsId).StrName;
        slot.count.Text = $"{reward.CountValue}";
        // Only a Cell of 1 asks for the frame; any other value switches it off. The slot is new
        // and showCell is still true, so this first choice takes effect.
        slot.ShowCellImage(reward.Cell == 1);
        return Ui.Column(slot.cell, slot.goodsName).Named("Reward").Gap(4).Width(120).Add(slot);
    }

    /// <summary>
    /// With showCell false the call does nothing, so the frame keeps its last state and is not
    /// switched off.
    /// </summary>
    public void ShowCellImage(bool value)
    {
        if (showCell)
            cell.Enabled = value;
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
