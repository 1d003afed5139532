/*
 * Routes a paid product to the shop request that grants it, then reports the purchase to
 * analytics. PurchaseManager calls Send both right after a payment and when it asks again for
 * saved receipts. The extension name is checked first, then the action picks the request; a
 * product that matches neither is only logged, and its saved receipt stays until a grant arrives.
 */
using Game.Events.Tracking;
using static Common.Wire.ShopExtension;

namespace Game.Trade.Shop.Purchases;

/// <summary>Turns a paid product into the request that grants it.</summary>
public static class PurchaseProxy
{
    /// <summary>
    /// Routing relies only on fields that PurchaseManager.SendPaid restores from a receipt, so a
    /// further field used here must be saved there too.
    /// </summary>
    public static void Send(ProductModel model, int ninId)
    {
        Log.Info($"PurchaseProxy::model:{model}");
        if (model.ExtName == Code)
            SendShop(model, ninId);
        else
            Log.Warning($"No grant for a product of extension {model.ExtName}");
    }

    public static void SendShop(ProductModel model, int ninId)
    {
        var analytics = OmbraAnalyticsProvider.Instance;
        switch (model.Action)
        {
            case DiamondBuy:
                ShopSender.SendDiamondBuy(ninId, model.TransactionId, model.ProductId);
                analytics.PurchaseDiamond(model.ProductId, model.Id, model.Price);
                break;
            case DealPackageBuy:
                ShopSender.SendDealPackageBuy(ninId, model.TransactionId, model.ProductId);
                analytics.PurchaseDealPackage(model.ProductId, model.Id, model.Price);
                break;
            case VipBuy:
                ShopSender.SendVipBuy(ninId, model.TransactionId, model.ProductId);
                analytics.PurchaseVip(model.ProductId, model.Id, model.Price);
                break;
            default:
                Log.Warning($"No grant for the shop's action {model.Action}");
                break;
        }
    }
}
