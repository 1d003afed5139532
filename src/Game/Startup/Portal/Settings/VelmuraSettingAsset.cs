/*
 * Holds the raw settings of one portal installation, with a factory that fills the production set
 * from the build settings and two environment variables. VelmuraSettingAssetMgr picks an asset by
 * its mode, and VelmuraSettingManager then joins addresses and adjusts values as it answers.
 * Strings start empty rather than null, so a setting nobody filled in reads as "".
 */
using Game.Framework.Configuration;

namespace Game.Startup.Portal.Settings;

/// <summary>The app's entry with one installation of the portal.</summary>
public sealed class VelmuraSettingAsset
{
    /// <summary>
    /// VelmuraSettingAssetMgr.Find returns the first asset with the wanted mode, so a second one of
    /// the same mode is never reached.
    /// </summary>
    public required VelmuraSettingManager.EMode mode;
    public string appId = "";
    public string environment = "";
    public bool isDevMode;
    public int versionCode;
    public string consumerKey = "";
    public string consumerSecret = "";
    public string host = "";
    /// <summary>
    /// A path without a leading slash: GetPaymentHandlerUrl puts the host and "/" before it. The
    /// two API endpoints below are used as they stand and must be complete.
    /// </summary>
    public string paymentHandlerUrl = "";
    public string paymentStatusChanged = "";
    public string paymentVerifyUrl = "";
    public string mobileApiEndpoint = "";
    public string portalApiEndpoint = "";
    public string finishedCallback = "";
    /// <summary>
    /// The folder id is appended with no separator, so "pics/" with folder 3 and "a.png" gives
    /// "pics/3/a.png".
    /// </summary>
    public string storeItemImageUrl = "";
    public string ticketVerifyUrl = "";

    public string ConsumerSecretForManifest => consumerSecret;

    /// <summary>The portal beside the router. The local one wants no key; for another, the environment supplies it.</summary>
    public static VelmuraSettingAsset Production() => new()
    {
        mode = VelmuraSettingManager.EMode.Production,
        appId = BuildSettings.ApplicationIdentifier,
        environment = nameof(EVelmoraEnvironment.Production),
        versionCode = 1,
        consumerKey = Environment.GetEnvironmentVariable("TIDEHAVEN_PORTAL_KEY") ?? "",
        consumerSecret = Environment.GetEnvironmentVariable("TIDEHAVEN_PORTAL_SECRET") ?? "",
        host = BuildSettings.RouterUrl,
        paymentHandlerUrl = "portal/payments",
        mobileApiEndpoint = $"{BuildSettings.RouterUrl}/portal",
        portalApiEndpoint = $"{BuildSettings.RouterUrl}/portal",
    };

    /// <summary>Leaves out the consumer key and secret.</summary>
    public override string ToString() =>
        $"mode:{mode}, appId:{appId}, environment:{environment}, isDevMode:{isDevMode}, versionCode:{versionCode}, " +
        $"host:{host}, paymentHandlerUrl:{paymentHandlerUrl}, paymentStatusChanged:{paymentStatusChanged}, " +
        $"paymentVerifyUrl:{paymentVerifyUrl}, mobileApiEndpoint:{mobileApiEndpoint}, portalApiEndpoint:{portalApiEndpoint}, " +
        $"finishedCallback:{finishedCallback}, storeItemImageUrl:{storeItemImageUrl}, ticketVerifyUrl:{ticketVerifyUrl}";
}
