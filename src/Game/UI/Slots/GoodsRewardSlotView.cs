/*
 * Shows the icon and count of one goods, and on a press hands both to the description window. The
 * count is kept only as the label's text, so OnPress has to read the number back from there.
 */
using Game.Framework.Repositories;
using Game.UI.Descriptions;

namespace Game.UI.Slots;

/// <summary>One goods of a reward list. Holding it brings up its description.</summary>
public sealed class GoodsRewardSlotView : DescribedSlot
{
    public required Image image;
    public required Label text;

    /// <summary>Free for the list's own use.</summary>
    public int Id { get; set; }

    public int Cell { get; private set; }

    public static GoodsRewardSlotView Build(Tone tone = Tone.Gold, float size = Theme.SlotSize)
    {
        var icon = Ui.Image().Named("Icon");
        var count = SlotParts.Count().At(Anchor.BottomRight, 0, -4);
        return Describe(
            Ui.Slot(tone, icon, count).Named("Reward").Size(size), new GoodsRewardSlotView { image = icon, text = count });
    }

    public void SetGoodsIdAndCreateIcon(int goodsId)
    {
        GoodsId = goodsId;
        image.Sprite = IconRepository.Instance.GetSprite(goodsId);
    }

    public void SetCount(int count) => SetCount($"{count}");

    /// <summary>Takes forms such as "x5" and "3/10".</summary>
    public void SetCount(string count) => text.Text = count;

    public void SetCell(int cell) => Cell = cell;

    public override void OnPress(PointerEvent pointer)
    {
        // Without a goods there is nothing to describe. The part before the slash is taken first,
        // so "3/10" passes on 3 and not 310. The filter then drops other characters, so "x5" gives
        // 5.
        if (GoodsId > 0)
            Description?.PressDown(
                GoodsId, Canvas.ToScreen(Node), GameUtils.FilterOnlyNumberByString(text.PlainText.Split('/')[0]), Cell);
    }
}
