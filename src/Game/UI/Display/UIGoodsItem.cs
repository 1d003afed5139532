/*
 * Holds an icon and a count label for one slot, while the owner keeps GoodsId in step with the
 * picture.
 */
using Game.Framework.Repositories;

namespace Game.UI.Display;

/// <summary>The picture of a goods with a count.</summary>
public class UIGoodsItem : Component
{
    public required Image img;
    public required Label txtCount;

    /// <summary>Set by the owner; <see cref="SetGoodsId"/> only changes the picture.</summary>
    public int GoodsId { get; set; }

    public Image Img => img;

    public static UIGoodsItem Build()
    {
        var icon = Ui.Image();
        var count = Ui.Label(style: TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight, 0, -4);
        return Ui.Slot(Tone.Plain, icon, count).Node.Add(new UIGoodsItem { img = icon, txtCount = count });
    }

    /// <summary>
    /// Goes through the virtual UpdateSprite, so an override also sees pictures set by id.
    /// </summary>
    public void SetGoodsId(int goodsId) => UpdateSprite(IconRepository.Instance.GetSprite(goodsId));

    public virtual void UpdateSprite(Sprite sprite) => img.Sprite = sprite;

    public void SetCount(string text) => txtCount.Text = text;

    /// <summary>
    /// Resets picture and id together, which makes IsEmpty true; the count text stays.
    /// </summary>
    public virtual void Purge() => (img.Sprite, GoodsId) = (null, 0);

    public bool IsEmpty() => GoodsId < 1;
}
