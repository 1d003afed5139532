/*
 * Shows one material as an icon above the amounts held and needed. DescMakeMaterial builds its
 * entries once and calls Show on each for every product, so Show has to renew the icon, the count,
 * the colour and the link's goods id together.
 */
using Game.Data.Factories;
using Game.Framework.Repositories;
using Game.UI.Links;

namespace Game.UI.Descriptions;

/// <summary>One material of a recipe. A click leads to where it can be had.</summary>
public sealed class MaterialGoodsItem : Component
{
    readonly Image image = Ui.Image().Named("Icon");
    readonly Label txtCount = Ui.Label("", TextStyle.Outlined with { Size = 20 }).Named("Count");
    readonly HyperlinkGoodsComponent link = new();

    public static MaterialGoodsItem Build()
    {
        var item = new MaterialGoodsItem();
        var slot = Ui.Pressable(Ui.Slot(Tone.Sea, item.image)).With(item.link);
        return Ui.Column(slot, item.txtCount).Named("Material").Gap(2).Width(Theme.SlotSize).Add(item);
    }

    /// <summary>None hides the entry.</summary>
    public void Show(FactoryItemDef? material)
    {
        Node.Active = material is not null;
        if (material is null)
            return;
        var held = Player.Instance.GetPlayerBank().FindByGoodsId(material.MaterialId);
        link.GoodsId = material.MaterialId;
        image.Sprite = IconRepository.Instance.GetSprite(material.MaterialId);
        txtCount.Text = $"{GoodsConverter.ConvertDisplayCurrency(held)}/{material.CountValue}";
        // Compares the amounts themselves, not the converted text: 3 held of 5 needed gets the
        // warning colour, while 5 of 5 is white.
        txtCount.Color = held < material.CountValue ? Theme.Warn.Lighter(.2f) : Color.White;
    }
}
