using Game.UI.Descriptions;

namespace Game.Trade.Exchange;

/// <summary>A material of the exchange with the player's count of it, or with its points in the reward window.</summary>
public sealed class TradingGoodsSlot : Component
{
    public required Image icon { get; init; }
    public required Label txtCount { get; init; }
    public required Button button { get; init; }
    public UIWidgetDescEntity? goodsInfo { get; init; }

    public int GoodsId { get; private set; }

    public int Count { get; private set; }

    public Action? onClick { get; set; }

    public static Node Build(Tone tone)
    {
        var icon = Ui.Image().Named("Icon").Size(64);
        var count = Ui.Label("", TextStyle.Outlined).Named("Count").At(Anchor.BottomRight, -4, 4);
        var button = Ui.Pressable(Ui.Shape(Theme.Card(tone), Ui.Stack(icon, count))).Size(88);
        var slot = button.Node.Add(new TradingGoodsSlot { icon = icon, txtCount = count, button = button });
        button.Clicked += () => slot.onClick?.Invoke();
        return button.Node;
    }

    public void SetGoodsId(int goodsId)
    {
        GoodsId = goodsId;
        goodsInfo?.BindInfo(goodsId);
    }

    public void SetCount(int count)
    {
        Count = count;
        txtCount.Text = $"{count}";
    }

    public void Enable()
    {
        txtCount.Node.Active = true;
        button.Interactable = true;
    }

    public void Disable()
    {
        txtCount.Node.Active = false;
        button.Interactable = false;
    }
}
