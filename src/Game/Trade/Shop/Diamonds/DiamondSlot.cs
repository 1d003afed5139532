/*
 * Builds the card of one diamond pack and lets its owner fill and sell it. Build puts the nodes
 * together and adds a ProductObject that shares the price label with the slot. The owner writes
 * the texts through the setters, sets PaymentService before calling Bind, and starts a purchase
 * with Buy, which goes through the product object. A click does not buy by itself: it reports Id
 * and ProductId to OnClick.
 */
using Game.Trade.Shop.Purchases;
using Game.User.Events;

namespace Game.Trade.Shop.Diamonds;

/// <summary>A pack of diamonds: its picture, how many, the bonus mark of a running activity and the price.</summary>
public sealed class DiamondSlot : Component, IPurchase
{
    public required Button btnClick { get; init; }
    public required Label txtPrice { get; init; }
    public required Node tip { get; init; }
    public required Label goodsName { get; init; }
    public required ProductObject productObject { get; init; }
    public required Label deposit { get; init; }

    /// <summary>The activity that adds a bonus to this pack.</summary>
    public GameEventId gameEventId { get; init; } = GameEventId.Id13;

    /// <summary>The diamond pack's row.</summary>
    public int Id { get; set; }

    public string ProductId { get; set; } = "";

    public Action<int, string>? OnClick { get; set; }

    public PurchaseManager? PaymentService { get; set; }

    /// <param name="index">Which pack of the page, from 1; it picks the picture.</param>
    public static DiamondSlot Build(int index)
    {
        // Made before the button, because the button's face is built around this label.
        var price = Ui.Label("", TextStyle.Outlined).Named("Price");
        var buy = Ui.Button(ShopTestDisplay.Face(price, out var locked), Tone.Confirm).Named("Buy");
        var name = Ui.Label("", TextStyle.Strong).Named("Name");
        var deposit = Ui.Label("", TextStyle.Caption).Named("Deposit");
        var tip = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Label(new TextId(5215), TextStyle.SmallOutlined))
            .Named("Bonus").Pad(12, 4).Pin(Anchor.TopRight, -6, 6);
        var card = Ui.Stack(
            Ui.Column(
                Ui.Image($"shop/diamonds_{index}").Named("Picture").Size(132),
                name,
                Ui.Row(Ui.Icon("startup/portal", 24), deposit).Gap(4).Centered(),
                buy.Width(170)).Gap(8).Pad(12),
            tip.Node).Named($"Pack{index}").On(Theme.Card(Tone.Sea)).Width(188);
        card.Add(new ShopTestDisplay { price = price.Node, lockView = locked, buy = buy });
        return card.Add(new DiamondSlot
        {
            btnClick = buy,
            txtPrice = price,
            tip = tip.Node,
            goodsName = name,
            deposit = deposit,
            productObject = card.Add(new ProductObject { price = price }),
        });
    }

    /// <summary>
    /// Without a PaymentService the call does nothing and reports nothing.
    /// </summary>
    public void Bind(string uid, int ninId, int locale, int pk) =>
        PaymentService?.Binding(uid, ninId, locale, pk, productObject);

    public void Buy() => productObject.DoPurchase();

    public void SetGoodsName(string text) => goodsName.Text = text;

    /// <summary>
    /// Changes the id on the product object; the slot's own ProductId, which a click reports, is a
    /// separate value.
    /// </summary>
    public void SetProductId(string productId) => productObject.ProductId = productId;

    public void SetTip(bool value) => tip.Active = value;

    public void SetPrice(string text)
    {
        txtPrice.Text = text;
        // Build hands the product object the same label, so there this writes the same text again;
        // a product object without a label is skipped.
        productObject.price?.Text = text;
    }

    public void SetDeposit(string text) => deposit.Text = text;

    /// <summary>
    /// OnClick, Id and ProductId are read at the click, so they can be set or changed after the
    /// start.
    /// </summary>
    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke(Id, ProductId);
}
