/*
 * Shows a message above the missing goods' icon and a hint. The icon's link and the button below
 * share one answer, so the caller sets a single onClick for both.
 */
using Game.Framework.Repositories;
using Game.UI.Links;
using Game.UI.Texts;

namespace Game.UI.Dialogs.Layouts;

/// <summary>Goods are missing. Their icon leads to the places where they can be had.</summary>
public sealed class DialogType13 : TextDialog
{
    static readonly TextId Title = new(2300);
    static readonly TextId Hint = new(2509);

    readonly Image icon = Ui.Image().Named("Icon");
    readonly HyperlinkGoodsComponent link = new();

    public Action? onClick { get; set; }

    public static DialogType13 Build()
    {
        var dialog = new DialogType13();
        dialog.link.onClick = Answer;
        var lens = Ui.Emblem("ui/search", Tone.Gold, 42).Pin(Anchor.BottomRight, -6, 6);
        var goods = Ui.Pressable(Ui.Slot(Tone.Gold, dialog.icon, lens)).Named("Goods").With(dialog.link);
        var offer = Ui.Row(goods, UICustomText.Build(Hint, TextStyle.Caption with { Wraps = true }).MaxWidth(380));

        return Frame(dialog, Title, dialog.Content, Ui.Well(offer.Gap(26).Centered().Pad(0, 8)), Ok(Answer));

        // Looks up onClick when it runs, so the caller can set it after Build, and an unset one is
        // simply skipped.
        void Answer() => dialog.onClick?.Invoke();
    }

    public void SetGoodsId(int goodsId)
    {
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        // The link needs the same id as the icon, or the picture and the goods it leads to would
        // differ.
        link.GoodsId = goodsId;
    }
}
