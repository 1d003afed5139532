using Game.Data.Products;
using Game.Net;
using Game.Startup.Portal;
using Game.UI.Dialogs;

namespace Game.Trade.Shop.Purchases;

/// <summary>
/// The purchase service of paid offers. No money moves here: a purchase is a payment of the portal, which the player
/// confirms or cancels in the portal's checkout, and a settled payment is handed to <see cref="PurchaseProxy"/> with its
/// transaction as a paid one would be. It keeps every paid product until the server has granted it, and asks again each
/// time the link comes back, since the server grants each transaction once.
/// </summary>
public sealed class PurchaseManager : Component
{
    static readonly TextId Unavailable = new(5208);
    static readonly TextId Failed = new(5209);
    static readonly TextId Free = new(5210);

    readonly Dictionary<string, ProductModel> products = [];
    readonly List<ProductModel> paid = [];
    ProductModel? buying;

    public static PurchaseManager? Find() => Scenes.FindByTag(nameof(GameTags.PurchaseManager))?.Find<PurchaseManager>();

    public static Node Build() => new Node(nameof(PurchaseManager)).Tagged(nameof(GameTags.PurchaseManager)).With(new PurchaseManager());

    /// <summary>The paid products whose grant has not come back yet.</summary>
    public IReadOnlyList<ProductModel> Pending => paid;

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

        products[product.ProductId] = new ProductModel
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

    /// <summary>Hears that the server has granted a product, so that it is not asked for again.</summary>
    public void Granted(string productId)
    {
        var index = paid.FindIndex(model => model.ProductId == productId);
        if (index >= 0)
            paid.RemoveAt(index);
    }

    protected override void OnStart() => SocketConnector.Instance.onConnected += SendPaid;

    protected override void OnDestroy()
    {
        if (SocketConnector.Existing is { } connector)
            connector.onConnected -= SendPaid;
    }

    void Purchase(string productId)
    {
        var api = VelmoraApi.Existing;
        if (!products.TryGetValue(productId, out var model) || api is null || api.GetUserId() == "" || buying is not null)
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
        paid.Add(receipt);
        PurchaseProxy.Send(receipt, Player.Instance.NinId);
    }

    void SendPaid()
    {
        foreach (var receipt in paid)
            PurchaseProxy.Send(receipt, Player.Instance.NinId);
    }
}
