/*
 * Builds one VIP card and joins its panels to the payment and claim requests. Data comes in
 * through the setters and goes on to the status controller or the deposit label. Clicks come back
 * the other way: the purchase button ends in the product object's DoPurchase, the claim button in
 * a request sent through ShopSender. Build leaves the choice of panel to the first ChangeStatus
 * call.
 */
using Game.Data.Products;
using Game.Data.Queries.Products;
using Game.Trade.Shop.Purchases;
using static Game.Trade.Shop.Vip.ShopVipStatus;

namespace Game.Trade.Shop.Vip;

/// <summary>A VIP card: bought for a number of days, on each of which its reward is claimed once.</summary>
public sealed class ShopVipCardView : Component, IPurchase
{
    public required int cardId { get; init; }
    public required ShopVipCardStatusController statusController { get; init; }
    public required ProductObject productObject { get; init; }
    public required Label deposit { get; init; }

    public string ProductId { get; set; } = "";

    public PurchaseManager? PaymentService { get; set; }

    /// <param name="title">The card's name.</param>
    public static ShopVipCardView Build(int cardId, TextId title, string picture)
    {
        var purchase = ShopVipStatus.Build(EStatus.Buy, new TextId(5210), Tone.Confirm, new TextId(5237));
        var claim = ShopVipStatus.Build(EStatus.Get, new TextId(5233), Tone.Gold, new TextId(5235));
        var claimed = ShopVipStatus.Build(EStatus.Claimed, new TextId(5234), Tone.Plain, new TextId(5235));
        // The button of the claimed panel just carries the caption of that state, so it can't be
        // pressed.
        claimed.btnClick.Interactable = false;
        var deposit = Ui.Label("", TextStyle.Caption).Named("Deposit");
        var card = Ui.Column(
            Ui.Row(Ui.Icon(picture, 96), Ui.Column(
                Ui.Label(title, TextStyle.Heading).Aligned(Anchor.Left),
                Ui.Label(new TextId(5236), TextStyle.Caption).Aligned(Anchor.Left),
                Ui.Row(Ui.Icon("startup/portal", 24), deposit).Gap(4)).Gap(4).Grow()).Gap(Theme.Gap),
            Ui.Stack(purchase.Node, claim.Node, claimed.Node)).Gap(Theme.Gap).Pad(16).On(Theme.Card(Tone.Violet))
            .Named($"Card{cardId}").Width(440);
        var status = ShopVipCardStatusController.Build(card, purchase, claim, claimed);
        // The product object shares the purchase panel's price label, the same one that SetPrice
        // writes to.
        var view = card.Add(new ShopVipCardView
        {
            cardId = cardId,
            statusController = status,
            productObject = card.Add(new ProductObject { price = purchase.price }),
            deposit = deposit,
        });
        // Wired once the view exists, since both callbacks are its own methods.
        status.onPurchase = view.OnBuy;
        status.onClaim = view.OnGet;
        var product = FileManager.Instance.Get<StoreProductObject>();
        var row = FileManager.Instance.GetDataController<VipCardController>().Get(cardId);
        // The card's row holds a key into the store products; the ProductId of the product found
        // there is what the product object gets.
        view.productObject.ProductId = product.GetById(row.ProductId).ProductId;
        return view;
    }

    public void ChangeStatus(EStatus status) => statusController.ChangeStatus(status);

    public void SetExpiredDate(int days) => statusController.SetExpiredDate(days);

    public void UpdateReward(int index, int goodsId, int count) => statusController.UpdateReward(index, goodsId, count);

    public void SetPrice(string text) => statusController.SetPrice(text);

    public void SetDeposit(string text) => deposit.Text = text;

    /// <summary>
    /// Does nothing while PaymentService is null, so the page sets the service before it binds.
    /// </summary>
    public void Bind(string uid, int ninId, int locale, int pk) => PaymentService?.Binding(uid, ninId, locale, pk, productObject);

    public void OnBuy(EStatus status) => productObject.DoPurchase();

    public void OnGet(EStatus status) => ShopSender.SendVipGet(Player.Instance.NinId, cardId);
}
