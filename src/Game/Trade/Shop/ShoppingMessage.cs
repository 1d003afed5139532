/*
 * Shows a popup with the lines of an offer and its price, and passes the player's answer to one of
 * two callbacks. It is built hidden; the lines, the price text and the callbacks are put in before
 * Show. The confirm button, the cancel button and the window's close control end in Answer, which
 * runs the callback, empties the lines and hides the page.
 */
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;
using Game.UI.Slots;

namespace Game.Trade.Shop;

/// <summary>Asks the player to confirm a paid offer: what it brings, line by line, and its price.</summary>
public sealed class ShoppingMessage : ShopViewBase
{
    static readonly TextId Title = new(5211);
    static readonly TextId Price = new(5212);

    public required Node content { get; init; }
    public required Label money { get; init; }
    public required Button btnOk { get; init; }
    public required Button btnNo { get; init; }

    public Action? OnConfirm { get; set; }
    public Action? OnCancel { get; set; }

    public static ShoppingMessage Build()
    {
        var content = Ui.Column().Named("Content").Gap(Theme.Gap);
        var money = Ui.Label("", TextStyle.Heading).Named("Money");
        var ok = Ui.Button(new TextId(5213), Tone.Confirm).Named("Confirm");
        var no = Ui.Button(new TextId(5214), Tone.Plain).Named("Cancel");
        var body = Ui.Column(
            Ui.Scroll(content).Named("Lines").Height(260),
            Ui.Row(Ui.Label(Price, TextStyle.Caption), money).Gap(Theme.Gap).Centered(),
            Ui.Row(no, ok).Gap(Theme.WideGap).Centered()).Gap(Theme.Gap).Width(520);
        var window = Ui.Window(Title, body);
        var layer = Ui.Canvas(Depth.Popup, window).Named("ShoppingMessage");
        var message = new ShoppingMessage { canvas = layer.Node, content = content, money = money, btnOk = ok, btnNo = no };
        // Closing the window counts as cancelling. The lambda reads OnCancel at the click, so a
        // callback set after Build is still used.
        window.Close.Clicked += () => message.Answer(message.OnCancel);
        layer.Node.Add(message);
        // Hide moves the page's Node, so the message has to be attached to the layer first.
        message.Hide();
        return message;
    }

    /// <summary>The template of one line of what an offer brings: the goods and its name.</summary>
    public static Node BuildLine()
    {
        var slot = GoodsRewardSlotView.Build(size: 72);
        return Ui.Row(slot.Node, Ui.Label("", TextStyle.Strong).Named("Name").Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap)
            .Named("Line");
    }

    /// <summary>A copy of the page's line template that shows a goods, its count and its name.</summary>
    public static Node RewardLine(SceneObjectsRepository repository, int goodsId, int count, int cell)
    {
        var line = repository.Clone(ShopConstants.GoodsRewardSlot);
        // Children are found by position: 0 is the goods slot and 1 the name, the order in which
        // BuildLine puts them in the row.
        var view = line.Children[0].Get<GoodsRewardSlotView>();
        view.SetGoodsIdAndCreateIcon(goodsId);
        view.SetCount($"×{count}");
        view.SetCell(cell);
        line.Children[1].Get<Label>().Text = FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;
        return line;
    }

    public void SetMoney(string text) => money.Text = text;

    public void Add(Node line)
    {
        line.SetParent(content);
        line.LocalPosition = Vector3.Zero;
        line.Scale = Vector2.One;
    }

    public override void Clear() => content.DestroyChildren();

    protected override void OnStart()
    {
        btnOk.Clicked += () => Answer(OnConfirm);
        btnNo.Clicked += () => Answer(OnCancel);
    }

    void Answer(Action? answer)
    {
        // The callback runs while the lines still stand, and whatever it adds to the content goes
        // with them in Clear. With no callback set, the message just closes.
        answer?.Invoke();
        Clear();
        Hide();
    }
}
