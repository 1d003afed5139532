/*
 * Builds a slot from an icon, a count and an info button, then fills it through two independent
 * setters. When a slot is reused, call both, because SetGoodsId leaves the old count in place.
 */
using Game.Framework.Repositories;
using Game.UI.Descriptions;

namespace Game.UI.Rewards;

/// <summary>Shows one goods with its count.</summary>
public sealed class GoodsRewardComponent : Component
{
    public required Image icon { get; init; }
    public required Label count { get; init; }
    /// <summary>
    /// May be null: SetGoodsId then changes only the icon and skips the description.
    /// </summary>
    public UIWidgetDescEntity? widget { get; init; }

    public static GoodsRewardComponent Build()
    {
        var icon = Ui.Image().Named("Icon");
        var count = Ui.Label("", TextStyle.Outlined).Named("Count").At(Anchor.BottomRight, 2, -6);
        var info = UIWidgetInfoButton.Build();
        return Ui.Slot(Tone.Gold, icon, count, info).Named("Reward").With(new UIWidgetDescEntity { info = info }, out var widget)
            .Node.Add(new GoodsRewardComponent { icon = icon, count = count, widget = widget });
    }

    public void SetCount(int value) => count.Text = $"{value}";

    public void SetGoodsId(int goodsId)
    {
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        widget?.BindInfo(goodsId);
    }
}
