/*
 * Drives the purchase page through a chain of callbacks. A click makes Buy post a payment; once
 * that is created, OnPaymentPosted opens the payment view, and the remaining handlers only log
 * what they are told. The constructor installs the handlers on the api by assignment, so a later
 * assignment to the same members replaces them.
 */
using Game.Framework.Configuration;

namespace Game.Startup.Portal.Demo;

/// <summary>Buys the test item and logs how that ends.</summary>
public sealed class VelmoraCommandController : IVelmoraController
{
    const string ProductId = BuildSettings.ApplicationIdentifier + ".gems60";
    const string Description = "This is a test item";

    readonly VelmoraCommandView view;
    readonly VelmoraApi api;

    public VelmoraCommandController(VelmoraCommandView view, VelmoraApi api)
    {
        (this.view, this.api) = (view, api);
        view.onClick = Buy;
        api.OnPostPaymentResult = OnPaymentPosted;
        api.OnPaymentResultAction = OnPaymentEnded;
        api.OnGetPaymentAction = OnPaymentFetched;
    }

    public void DoShow() => view.SetShown(true);

    public void DoHide() => view.SetShown(false);

    /// <summary>
    /// Any status other than success or cancellation is logged as a failure.
    /// </summary>
    static void OnPaymentEnded(EPaymentStatus status) => Log.Info(status switch
    {
        EPaymentStatus.Succeeded => "Charged: the payment is complete",
        EPaymentStatus.Cancelled => "The payment was cancelled",
        _ => "The payment failed",
    });

    static void OnPaymentFetched(bool found)
    {
        if (found)
            Log.Info("The payment is complete");
        else
            Log.Error("No data for this payment");
    }

    void Buy()
    {
        var item = VelmoraPaymentCreator.CreateItem(ProductId, "Gems60 ", price: 33, quantity: 1, Description, imageUrl: null);
        var callbackUrl = api.SettingManager.GetPaymentHandlerUrl();
        // The outcome is not known when this returns; it arrives in OnPaymentPosted.
        api.PostPayment(VelmoraPaymentCreator.CreatePayment(Description, callbackUrl, api.GetUserId(), item), item.ProductId);
    }

    /// <summary>
    /// The payment view needs a created payment, so a failure ends the chain here.
    /// </summary>
    void OnPaymentPosted(bool created)
    {
        if (created)
            api.OpenPaymentView();
        else
            Log.Info("The payment failed");
    }
}
