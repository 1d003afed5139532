/*
 * Shows a material's icon above a count such as 3/5, built once and then refilled by Show for each
 * new need.
 */
using Game.Framework.Repositories;
using Game.UI.Descriptions;
using Game.User.Inventory;

namespace Game.UI.Dialogs.Layouts;

/// <summary>One material of the capacity dialog, with how many are owned and needed.</summary>
public sealed class DialogDescEntity : DescribedSlot
{
    readonly Image image = Ui.Image().Named("Icon");
    readonly Label count = Ui.Label().Named("Count");

    public static DialogDescEntity Build()
    {
        var entry = new DialogDescEntity();
        return Describe(Ui.Column(Ui.Slot(Tone.Sea, entry.image), entry.count).Named("Material").Gap(2).Width(110), entry);
    }

    /// <summary>
    /// The owned count is read at this moment, so a later change in the inventory appears only
    /// after another call.
    /// </summary>
    public void Show(GoodsItem needed)
    {
        var owned = Player.Instance.Get<PlayerGoodsRecord>().CountOf(needed.GoodsId);
        GoodsId = needed.GoodsId;
        image.Sprite = IconRepository.Instance.GetSprite(needed.GoodsId);
        count.Text = $"{owned}/{needed.GoodsCount}";
        // Both colours are set because the entry is reused. Owning 3 of 5 gives the warning
        // colour, while 5 of 5 counts as enough and gives the normal one.
        count.Color = owned < needed.GoodsCount ? Theme.Warn.Darker(.15f) : Theme.Ink;
    }
}
