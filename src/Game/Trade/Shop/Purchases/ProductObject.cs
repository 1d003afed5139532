namespace Game.Trade.Shop.Purchases;

/// <summary>An offer sold for money. Buying hands its product id to whichever purchase service registered it.</summary>
public sealed class ProductObject : Component
{
    /// <summary>Set by the purchase service when it registers the offer.</summary>
    public Action<string>? Purchase { get; set; }

    /// <summary>Left for views that grant by themselves; the shop's grants go through <see cref="PurchaseProxy"/>.</summary>
    public Action<ProductModel>? sendToServer { get; set; }

    public string ProductId { get; set; } = "";

    /// <summary>Mirrors the price that the offer shows.</summary>
    public Label? price { get; set; }

    public void DoPurchase() => Purchase?.Invoke(ProductId);
}
