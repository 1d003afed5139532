/*
 * Shows one offer that is paid for in currency, and supplies the parts and layout that the advert
 * slot shares. Build makes its own price button, takes the rest from SlotParts and lets Card
 * arrange them. A controller then fills the slot through the setters and sets OnClick. A refresh
 * after a purchase reaches it through IShopItemSoldOut, with Id telling which slot is meant.
 */
namespace Game.Trade.Shop.Items;

/// <summary>An offer of a store that is paid for in a currency of the game.</summary>
public sealed class ShopItemSlot : Component, IShopItemSoldOut
{
    public required Button btnClick { get; init; }
    public required Label itemName { get; init; }
    public required Image imgIcon { get; init; }
    public required Image background { get; init; }
    public required Label price { get; init; }
    public required Node soldTip { get; init; }
    public required Node tip { get; init; }
    public required Label countValue { get; init; }
    public required Image imgCurrency { get; init; }
    public required Label purchaseCount { get; init; }

    /// <summary>The offer's row of the player's stock.</summary>
    public int Id { get; set; }

    /// <summary>
    /// Passed to OnClick beside Id; Refresh matches slots by Id, not by this number.
    /// </summary>
    public int SlotId { get; set; }

    public Action<int, int>? OnClick { get; set; }

    public static Node Build()
    {
        var price = Ui.Label("", TextStyle.Outlined).Named("Price");
        var currency = Ui.Icon(null, 30).Named("Currency");
        var buy = Ui.Button(Ui.Row(currency, price).Gap(4), Tone.Confirm).Named("Buy");
        // Taken apart by position, so the names here must follow the order that SlotParts returns.
        var (name, icon, count, left, tip, sold, background) = SlotParts();
        return Card(background, name, icon, count, left, buy, tip, sold).With(new ShopItemSlot
        {
            btnClick = buy,
            itemName = name,
            imgIcon = icon,
            background = background,
            price = price,
            soldTip = sold,
            tip = tip,
            countValue = count,
            imgCurrency = currency,
            purchaseCount = left,
        });
    }

    /// <summary>The parts that both kinds of store slot show.</summary>
    internal static (Label Name, Image Icon, Label Count, Label Left, Node Tip, Node Sold, Image Background) SlotParts()
    {
        var name = Ui.Label("", TextStyle.Strong).Named("Name");
        var icon = Ui.Image().Named("Icon").Size(88);
        var count = Ui.Label("", TextStyle.SmallOutlined with { Size = 21 }).Named("Count").Pin(Anchor.BottomRight, -6, 6);
        var left = Ui.Label("", TextStyle.Caption).Named("Left");
        // Not made inactive here, unlike the sold-out mark: the advert slot hides it in its Build,
        // and this slot leaves it to SetTip.
        var tip = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Label(new TextId(5216), TextStyle.SmallOutlined))
            .Named("Tip").Pad(10, 3).Pin(Anchor.TopLeft, 8, -8).Node;
        // A shade with a captioned plate at its centre, floating over the card and inactive until
        // SetSoldOut(true).
        var sold = Ui.Stack(Ui.Shape(new ShapeStyle(Theme.Shade, 18)), Ui.Shape(Theme.Plate(Tone.Plain, 12),
            Ui.Label(new TextId(5217), TextStyle.Heading)).Pad(16, 6).At(Anchor.Center)).Named("SoldOut").Float().Inactive();
        var background = Ui.Image().Named("Background").Float();
        // The picture fills the card whatever its own proportions are.
        background.Fit = ImageFit.Stretch;
        // Count and Left are both labels, so swapping them here would still compile but put each
        // text in the other's place.
        return (name, icon, count, left, tip, sold, background);
    }

    /// <summary>
    /// The button is the part that differs: a price button for currency offers, a watch button for
    /// adverts. The background comes first and the sold-out mark last, so that the mark lies over
    /// the rest.
    /// </summary>
    internal static Node Card(Image background, Label name, Image icon, Label count, Label left, Button buy, Node tip, Node sold) =>
        Ui.Stack(
            background,
            Ui.Column(name, Ui.Stack(icon, count).Size(96), left, buy.Width(160)).Gap(4).Pad(10),
            tip,
            sold).Named("Offer").Width(196);

    public void SetName(string text) => itemName.Text = text;

    public void SetItemImg(Sprite? sprite) => imgIcon.Sprite = sprite;

    public void SetBackground(Sprite? sprite) => background.Sprite = sprite;

    public void SetPrice(string text) => price.Text = text;

    /// <summary>
    /// Sets the mark and the button as opposites, so an offer with nothing left cannot be clicked;
    /// false makes it available again.
    /// </summary>
    public void SetSoldOut(bool value)
    {
        soldTip.Active = value;
        btnClick.Interactable = !value;
    }

    public void SetTip(bool value) => tip.Active = value;

    public void SetCount(string text) => countValue.Text = text;

    public void SetCurrency(Sprite? sprite) => imgCurrency.Sprite = sprite;

    public void SetPurchaseCount(string value) => purchaseCount.Text = value;

    /// <summary>
    /// Subscribed once at the start, and it reads OnClick, Id and SlotId at each click; without an
    /// OnClick nothing happens.
    /// </summary>
    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke(Id, SlotId);
}
