/*
 * Stands between the raw portal settings and the code that uses them. The production asset is
 * looked up once, on the first question, and each method reads it from there, joining or adjusting
 * the value where needed. ToSdkSettings gathers the answers into the object that the SDK side
 * takes.
 */
using Game.Startup.Portal.Sdk;

namespace Game.Startup.Portal.Settings;

/// <summary>Answers questions about the portal settings in force.</summary>
public sealed class VelmuraSettingManager(VelmuraSettingAssetMgr assets)
{
    public enum EMode
    {
        Sandbox,
        Production,
        Editor,
    }

    public VelmuraSettingAssetMgr Assets => assets;

    /// <summary>
    /// The lookup waits for first use, so a missing production entry throws there and not in the
    /// constructor. A failed lookup is not cached and runs again next time.
    /// </summary>
    VelmuraSettingAsset Asset => field ??= assets.Find();

    public string AppId() => Asset.appId;
    public string Environment() => Asset.environment.ToLowerInvariant();
    public bool IsDevMode() => Asset.isDevMode;
    public int VersionCode() => Asset.versionCode;
    public string ConsumerKey() => Asset.consumerKey;
    /// <summary>
    /// Drops backslashes, so a secret written as a\/b is handed out as a/b.
    /// </summary>
    public string ConsumerSecret() => Asset.consumerSecret.Replace("\\", "");
    public string PortalApiEndpoint() => Asset.portalApiEndpoint;
    public string MobileApiEndpoint() => Asset.mobileApiEndpoint;
    public string FinishedCallback() => Asset.finishedCallback;
    public string GetPaymentHandlerUrl() => $"{Asset.host}/{Asset.paymentHandlerUrl}";
    public string GetStatusChanged() => $"{Asset.host}/{Asset.paymentStatusChanged}";

    /// <summary>Every mode shares one picture folder, so the game mode plays no part.</summary>
    public string GetStoreItemImageUrl(string gameMode, string value, int folderId) =>
        $"{Asset.storeItemImageUrl}{folderId}/{value}";

    /// <summary>
    /// The flag can only turn development mode on: false leaves the asset's own value in force.
    /// </summary>
    public SdkSettings ToSdkSettings(bool forceDevMode = false) => new()
    {
        AppId = AppId(),
        Environment = Environment(),
        IsDevMode = forceDevMode || IsDevMode(),
        VersionCode = VersionCode(),
        ConsumerKey = ConsumerKey(),
        ConsumerSecret = ConsumerSecret(),
        Endpoint = PortalApiEndpoint(),
    };
}
