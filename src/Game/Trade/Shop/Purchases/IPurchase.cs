namespace Game.Trade.Shop.Purchases;

/// <summary>A view that sells one paid offer.</summary>
public interface IPurchase
{
    PurchaseManager? PaymentService { get; set; }

    /// <summary>Registers the view's offer with the purchase service.</summary>
    void Bind(string uid, int ninId, int locale, int pk);
}
