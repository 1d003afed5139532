/*
 * Offers the portal's settings, login info and endpoints without opening a payment view.
 * GetInstance creates the shared object on first use, and Init must then be called exactly once
 * before the endpoints are read. OpenPayment only reports failure.
 */
using Game.Startup.Portal.Sdk;
using Game.Startup.Portal.Settings;

namespace Game.Startup.Portal;

/// <summary>Takes the portal's place in development runs that must not contact it.</summary>
public sealed class VelmoraNativePlugin
{
    const string NoPaymentView = "The payment view is only available on the device.";

    static readonly PerLaunch Single = new();

    VelmuraSettingManager? settingManager;

    public SdkSettings? settings { get; private set; }

    public LoginInfo? loginInfo { get; private set; }

    /// <summary>
    /// Built on first use and then kept. It throws before Init, and also when the endpoint is not
    /// an absolute address.
    /// </summary>
    public Uri PortalApiInfo => field ??= new Uri(SettingManager.PortalApiEndpoint());

    public Uri MobileApiInfo => field ??= new Uri(SettingManager.MobileApiEndpoint());

    VelmuraSettingManager SettingManager => settingManager ?? throw new InvalidOperationException("Call Init first.");

    public static VelmoraNativePlugin GetInstance() => (VelmoraNativePlugin)(Single.Value ??= new VelmoraNativePlugin());

    public void Init(VelmuraSettingManager manager)
    {
        // A second manager would not reach endpoint addresses that are already cached, so a
        // repeated call is refused.
        if (settingManager is not null)
            throw new InvalidOperationException("Don't call it again.");
        settingManager = manager;
        settings = manager.ToSdkSettings();
        loginInfo = VelmoraSdk.Instance.LoginInfo;
    }

    /// <summary>
    /// The callback runs before this method returns, so the caller must be ready for the result by
    /// then.
    /// </summary>
    public void OpenPayment(string address, Action<PaymentEvent> onResult)
    {
        Log.Error(NoPaymentView);
        onResult(new PaymentEvent(PaymentEvent.EKind.Failed, NoPaymentView, address));
    }
}
