using Game.UI.Slots;
using Game.Trade.Shop.Purchases;

namespace Game.Trade.Shop.Deals;

/// <summary>A deal package on sale: its banner and name, the purchases left, the time left and the price.</summary>
public sealed class DealPackageSlot : Component, IPurchase
{
    public required Label txtPrice { get; init; }
    public required Image banner { get; init; }
    public required Label txtSubject { get; init; }
    public required Label txtPurchaseCount { get; init; }
    public required Node expiredGo { get; init; }
    public required Label expiredTime { get; init; }
    public required ProductObject productObject { get; init; }
    public required Button btnClick { get; init; }
    public required Label deposit { get; init; }

    /// <summary>What the package holds, one small slot a goods.</summary>
    public required Node contents { get; init; }

    /// <summary>The package.</summary>
    public int Id { get; set; }

    public int TabId { get; set; }

    public int VipExp { get; set; }

    public Action<int, string>? OnClick { get; set; }

    public PurchaseManager? PaymentService { get; set; }

    /// <param name="width">Slot type 1 is the wide slot, 2 the narrow one.</param>
    public static Node Build(float width)
    {
        var price = Ui.Label("", TextStyle.Outlined).Named("Price");
        var buy = Ui.Button(ShopTestDisplay.Face(price, out var locked), Tone.Confirm).Named("Buy");
        var banner = Ui.Image().Named("Banner").Size(width - 24, 150);
        banner.Fit = ImageFit.Contain;
        var subject = Ui.Label("", TextStyle.Heading).Named("Subject");
        var left = Ui.Label("", TextStyle.Caption).Named("Left");
        var deposit = Ui.Label("", TextStyle.Caption).Named("Deposit");
        var time = Ui.Label("", TextStyle.SmallOutlined with { Size = 19 }).Named("Time");
        var expiry = Ui.Row(Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 24), time).Gap(4)).Pad(12, 3)).Centered()
            .Named("Expiry");
        var contents = Ui.Row().Gap(6).Centered().Named("Contents");
        var card = Ui.Stack(
            Ui.Column(
                banner,
                subject,
                expiry,
                contents,
                Ui.Spacer(),
                Ui.Row(Ui.Label(new TextId(5226), TextStyle.Caption), left, Ui.Spacer(), Ui.Icon("startup/portal", 24), deposit)
                    .Gap(4),
                buy.Width(200)).Gap(8).Pad(12)).Named("Deal").On(Theme.Card(Tone.Gold)).Width(width);
        card.Add(new ShopTestDisplay { price = price.Node, lockView = locked, buy = buy });
        return card.With(new DealPackageSlot
        {
            txtPrice = price,
            banner = banner,
            txtSubject = subject,
            txtPurchaseCount = left,
            expiredGo = expiry,
            expiredTime = time,
            productObject = card.Add(new ProductObject { price = price }),
            btnClick = buy,
            deposit = deposit,
            contents = contents,
        });
    }

    public void SetContents(IEnumerable<GoodsItem> items)
    {
        contents.DestroyChildren();
        foreach (var item in items)
        {
            var slot = GoodsRewardSlotView.Build(size: 64);
            slot.SetGoodsIdAndCreateIcon(item.GoodsId);
            slot.SetCount($"{item.GoodsCount}");
            slot.SetCell(item.Cell);
            contents.Holding(slot.Node);
        }
    }

    public void Bind(string uid, int ninId, int locale, int pk) => PaymentService?.Binding(uid, ninId, locale, pk, productObject);

    public void Buy() => productObject.DoPurchase();

    public void SetPrice(string text)
    {
        txtPrice.Text = text;
        productObject.price?.Text = text;
    }

    public void SetDeposit(string text) => deposit.Text = text;

    public void SetProductId(string productId) => productObject.ProductId = productId;

    public void SetExpiredDate(string text) => expiredTime.Text = text;

    public void SetSubject(string text) => txtSubject.Text = text;

    public void SetPurchaseCount(string text) => txtPurchaseCount.Text = text;

    public void ShowTimer(bool value) => expiredGo.Active = value;

    public void SetEnable(bool value) => btnClick.Interactable = value;

    /// <summary>The banners are the same in every language.</summary>
    public void LoadBanner(string prefixName, string bannerName) => banner.Sprite = Sprite.Load($"{prefixName}/{bannerName}");

    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke(Id, productObject.ProductId);
}
