using Game.UI.Descriptions;

namespace Game.Heroes.Drama.Components;

/// <summary>What a card asks for or gives: a picture and a count, described when held; goods carry a tip mark.</summary>
public sealed class DramaCardConditionSlot : DescribedSlot
{
    public required Image icon { get; init; }
    public required Label count { get; init; }
    public required Node tip { get; init; }

    public static DramaCardConditionSlot Build(string name)
    {
        var icon = Ui.Image().Named("Icon").Size(38);
        var count = Ui.Label("", TextStyle.Caption with { Size = 17 }).Named("Count");
        var tip = Ui.Icon("ui/info", 16).Named("Tip").At(Anchor.TopRight, 2, 2).Node;
        var node = Ui.Column(Ui.Stack(icon.Node, tip).Size(42), count.Node).Gap(0).Named(name).Width(58);
        return Describe(node, new DramaCardConditionSlot { icon = icon, count = count, tip = tip });
    }

    public void DoShow() => Node.Active = true;

    public void DoHide()
    {
        Node.Active = false;
        tip.Active = false;
    }

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void SetCount(string text) => count.Text = text;

    /// <summary>Ids below 1 describe nothing; only goods above the special ids get the tip.</summary>
    public void SetGoodsId(int goodsId)
    {
        GoodsId = goodsId;
        Description?.Enabled = goodsId >= 1;
        tip.Active = goodsId > 1000000;
    }
}
