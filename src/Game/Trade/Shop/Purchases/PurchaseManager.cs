using Game.Data.Products;
using Game.Framework.Saves;
using Game.Framework.EventBus;
using Game.Net;
using Game.Net.Dispatch;
using Game.Startup.Portal;
using Game.UI.Dialogs;

namespace Game.Trade.Shop.Purchases;

/// <summary>
/// The purchase service of paid offers. No money moves here: a purchase is a payment of the portal, which the player
/// confirms or cancels in the portal's checkout, and a settled payment is handed to <see cref="PurchaseProxy"/> with its
/// transaction as a paid one would be. It keeps every paid product on the device until the server has granted it, and
/// asks again when the town starts and each time the link comes back, since the server grants each transaction once.
/// </summary>
public sealed class PurchaseManager : ExtensionBase
{
    static readonly TextId Unavailable = new(5208);
    static readonly TextId Failed = new(5209);
    static readonly TextId Free = new(5210);

    // Made at the first binding: a town that buys nothing never loads the table's types.
    Dictionary<string, ProductModel>? products;
    ProductModel? buying;

    public static PurchaseManager? Find() => Scenes.FindByTag(nameof(GameTags.PurchaseManager))?.Find<PurchaseManager>();

    public static Node Build() => new Node(nameof(PurchaseManager)).Tagged(nameof(GameTags.PurchaseManager)).With(new PurchaseManager());

    static SvPendingPurchases Saved => SaveManager.Instance.GetSaveData<SvPendingPurchases>();

    /// <summary>The player's paid products whose grant has not come back yet.</summary>
    /// <remarks>A new list, made with a loop: the query over the saved receipts brought its iterators over the receipt type.</remarks>
    public static List<PendingPurchase> Pending
    {
        get
        {
            List<PendingPurchase> pending = [];
            foreach (var receipt in Saved.receipts)
            {
                if (receipt.NinId == Player.Instance.NinId)
                    pending.Add(receipt);
            }

            return pending;
        }
    }

    /// <summary>Registers an offer: its purchase then pays for its product.</summary>
    /// <param name="pk">The row of the offer's own table, which the grant's reply is matched against.</param>
    public void Binding(string uid, int ninId, int locale, int pk, ProductObject productObject)
    {
        var product = FileManager.Instance.Get<StoreProductObject>().Find(productObject.ProductId);
        if (product is null)
        {
            Log.Error($"No product {productObject.ProductId} for offer {pk}");
            return;
        }

        (products ??= [])[product.ProductId] = new ProductModel
        {
            Id = product.Id,
            ProductId = product.ProductId,
            ExtName = product.ExtName,
            Action = product.Action,
            Description = product.ItemDescription,
            Price = product.Price,
            PriceString = GetPriceString(product.ProductId),
            ItemName = product.ItemName,
            ImageUrl = product.ImageUrl,
            Location = $"{(IAPConstants.ELocale)locale}:{pk}",
            Message = uid,
        };
        productObject.Purchase = Purchase;
    }

    /// <summary>What the offer costs here, which is nothing.</summary>
    public string GetPriceString(string productId) => Free;

    public override EScene GetScene() => EScene.None;

    /// <summary>Forgets a product that the server has granted, so that it is not asked for again.</summary>
    public void Granted(string productId)
    {
        var saved = Saved;
        var index = saved.receipts.FindIndex(receipt => receipt.NinId == Player.Instance.NinId && receipt.ProductId == productId);
        if (index < 0)
            return;
        saved.receipts.RemoveAt(index);
        SaveManager.Instance.Save(saved);
    }

    /// <summary>
    /// Hears every grant, whether or not the shop is open: one that was asked for again when the town started has its
    /// records applied at once.
    /// </summary>
    protected override void InitExtension()
    {
        foreach (var action in (string[])[ShopExtension.DiamondBuy, ShopExtension.DealPackageBuy, ShopExtension.VipBuy])
            AddActionListener(ShopExtension.Code, action, OnGranted);
    }

    protected override void DoStart()
    {
        SocketConnector.Instance.onConnected += SendPaid;
        SendPaid();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (SocketConnector.Existing is { } connector)
            connector.onConnected -= SendPaid;
    }

    void OnGranted(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        Granted(reply.Obj.StrDict.GetValueOrDefault(ShopExtension.ProductId, ""));
        Notification.WalletUpdate(this);
    }

    void Purchase(string productId)
    {
        var api = VelmoraApi.Existing;
        if (products is null || !products.TryGetValue(productId, out var model) || api is null || api.GetUserId() == "" || buying is not null)
        {
            DialogManager.Bubbles.Create(Unavailable);
            return;
        }

        buying = model;
        api.OnPostPaymentResult = created =>
        {
            if (created)
                api.OpenPaymentView();
            else
                End(Failed);
        };
        api.OnPaymentResultAction = status =>
        {
            if (status == EPaymentStatus.Succeeded)
                Paid(model, api.PaymentReceiveWrapper?.GetPaymentId() ?? "");
            End(status is EPaymentStatus.Failed or EPaymentStatus.Error ? Failed : null);
        };
        var item = VelmoraPaymentCreator.CreateItem(model.ProductId, model.ItemName, model.Price, 1, model.Description, null);
        api.PostPayment(VelmoraPaymentCreator.CreatePayment(model.Description, "", api.GetUserId(), item), model.ProductId);

        void End(TextId? message)
        {
            buying = null;
            api.OnPostPaymentResult = null;
            api.OnPaymentResultAction = null;
            api.ResetPaymentObject();
            if (message is { } text)
                DialogManager.Bubbles.Create(text);
        }
    }

    void Paid(ProductModel model, string transactionId)
    {
        var receipt = ProductModel.Create(model.Id, model.ProductId);
        receipt.ExtName = model.ExtName;
        receipt.Action = model.Action;
        receipt.Price = model.Price;
        receipt.PriceString = model.PriceString;
        receipt.ItemName = model.ItemName;
        receipt.Location = model.Location;
        receipt.TransactionId = transactionId;
        var saved = Saved;
        saved.receipts.Add(new(Player.Instance.NinId, receipt.Id, receipt.ProductId, receipt.ExtName, receipt.Action, receipt.Price, transactionId));
        SaveManager.Instance.Save(saved);
        PurchaseProxy.Send(receipt, Player.Instance.NinId);
    }

    void SendPaid()
    {
        foreach (var receipt in Pending)
        {
            var model = ProductModel.Create(receipt.Id, receipt.ProductId);
            (model.ExtName, model.Action, model.Price, model.TransactionId) = (receipt.ExtName, receipt.Action, receipt.Price, receipt.TransactionId);
            PurchaseProxy.Send(model, receipt.NinId);
        }
    }
}
