/*
 * Builds a slot's widgets and passes its presses on through callbacks that its owner sets. The
 * owner fills in the ids, picture, count and completed state; the slot keeps these and reads them
 * when pressed. Full decides both what is visible and which callback a press reaches.
 */
using Game.UI.Descriptions;

namespace Game.Trade.Trains;

/// <summary>One slot of a train: the goods it asks for and how many are still wanted, or a tick once it is loaded.</summary>
public sealed class TrainDealSlot : Component
{
    public required Button button { get; init; }
    public required Image goodsImage { get; init; }
    public required Label txtCount { get; init; }
    public required Node full { get; init; }
    public required Button btnRefresh { get; init; }
    public UIWidgetDescEntity? goodsInfo { get; init; }

    public int TrainDealIndex { get; set; }

    public int MaterialId { get; set; }

    public int GoodsId
    {
        get;
        // Also rebinds the description widget, if there is one, so its text follows the goods.
        set
        {
            field = value;
            goodsInfo?.BindInfo(value);
        }
    }

    public int Count { get; private set; }

    public bool Full { get; private set; }

    /// <summary>
    /// Receives the material id, the goods id and the count, in that order.
    /// </summary>
    public Action<int, int, int>? onClick { get; set; }

    public Action? onFull { get; set; }

    public Action<int>? OnRefresh { get; set; }

    public static TrainDealSlot Build(int index)
    {
        var image = Ui.Image().Named("Goods").Size(64);
        var count = Ui.Label("", TextStyle.Outlined).Named("Count").At(Anchor.BottomRight, -4, 4);
        var full = Ui.Icon("ui/tick", 40).Named("Full").Pin(Anchor.Center).Node;
        var refresh = Ui.RoundButton("ui/turn", Tone.Gold, 34).Named("Refresh").Pin(Anchor.TopRight, 6, 6);
        var button = Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), Ui.Stack(image, count, full))).Named($"Slot{index + 1}").Size(84);
        var node = Ui.Stack(button, refresh).Size(84).Named($"Cargo{index + 1}");
        var slot = node.Add(new TrainDealSlot { button = button, goodsImage = image, txtCount = count, full = full, btnRefresh = refresh });
        button.Clicked += slot.Click;
        // MaterialId is read at the press and not at building, so an id set later is the one sent.
        refresh.Clicked += () => slot.OnRefresh?.Invoke(slot.MaterialId);
        return slot;
    }

    public void SetItem(Sprite? sprite) => goodsImage.Sprite = sprite;

    /// <summary>
    /// Keeps the number for Click as well as showing it: 3 becomes "×3".
    /// </summary>
    public void SetCount(int n)
    {
        Count = n;
        txtCount.Text = $"×{n}";
    }

    public void SetCompleted(bool completed)
    {
        Full = completed;
        full.Active = completed;
        // A loaded slot hides its count and refresh button; passing false brings both back.
        txtCount.Node.Active = btnRefresh.Node.Active = !completed;
    }

    void Click()
    {
        if (Full)
            onFull?.Invoke();
        else
            onClick?.Invoke(MaterialId, GoodsId, Count);
    }
}
