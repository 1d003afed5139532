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

    static void OnPaymentEnded(EPaymentStatus status) => Log.Info(status switch
    {
        EPaymentStatus.Succeeded => "扣款成功-交易完成",
        EPaymentStatus.Cancelled => "交易取消",
        _ => "交易錯誤",
    });

    static void OnPaymentFetched(bool found)
    {
        if (found)
            Log.Info("交易完成");
        else
            Log.Error("找不到此相關的資料");
    }

    void Buy()
    {
        var item = VelmoraPaymentCreator.CreateItem(ProductId, "Gems60 ", price: 33, quantity: 1, Description, imageUrl: null);
        var callbackUrl = api.SettingManager.GetPaymentHandlerUrl();
        api.PostPayment(VelmoraPaymentCreator.CreatePayment(Description, callbackUrl, api.GetUserId(), item), item.ProductId);
    }

    void OnPaymentPosted(bool created)
    {
        if (created)
            api.OpenPaymentView();
        else
            Log.Info("交易錯誤");
    }
}
