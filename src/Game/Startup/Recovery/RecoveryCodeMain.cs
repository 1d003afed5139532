/*
 * Hosts the two recovery pages in one scene and shows the one that was asked for. Open loads the
 * scene with the page in its payload, OnCreate builds both controllers and hides their pages, and
 * OnLoaded shows and starts the chosen one once loading has completed. A checked code leaves
 * through SendRecoveryCodeEvent as a notification, so this scene needs no reference to the login
 * scene.
 */
using System.Globalization;
using Game.Framework.Configuration;
using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Startup.LoginService;
using Game.Startup.Portal;

namespace Game.Startup.Recovery;

/// <summary>Moves an account between devices: one page hands out a recovery code, the other takes one.</summary>
public sealed class RecoveryCodeMain : Component
{
    public enum EMenu
    {
        Binding = 0,
        Generate = 1,
    }

    /// <summary>
    /// Open writes the page under this key and OnLoaded reads it back, so both must use the same
    /// one.
    /// </summary>
    const string PageKey = "d0";

    /// <summary>
    /// Local time down to the second as fourteen digits. The invariant culture keeps the calendar
    /// and format independent of the player's region.
    /// </summary>
    static readonly PerLaunch UidFromTimeStamp =
        new(() => Time.Clock.GetLocalNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));

    public required RecoveryBindView bindView;
    public required RecoveryCodeView codeView;
    public int usernameLength = 8;
    public int recoveryCodeLength = 12;
    public string bindingUrl = LoginConstants.AccountBind;
    public string generateCodeUrl = LoginConstants.AccountRecoveryCode;
    public string checkUrl = LoginConstants.AccountRecoveryCheck;
    public int copyToClipboardId = 1;
    public EScene eScene = EScene.RecoveryGameCodeScene;

    readonly Dictionary<EMenu, IRecoveryController> controllers = [];

    /// <summary>
    /// Loads additively, so the scene that asked stays loaded beneath and is still there after
    /// Close.
    /// </summary>
    public static void Open(EMenu page) => LoadingSceneManager.Instance.ChangeScene(
        EScene.RecoveryGameCodeScene, SceneMode.Additive, new Dictionary<string, object> { [PageKey] = page });

    /// <summary>Hands a checked code to the login scene, which signs in and binds.</summary>
    public static void SendRecoveryCodeEvent(object target, string recoveryCode, string username, string bindingAddress) =>
        Notification.Post(new NotificationEvent(NotificationEvent.ELoginPlatform.RecoveryCode, target)
        {
            ProtoCmd = ProtoCmd.Create().With("d0", recoveryCode).With("d1", username).With("d2", bindingAddress),
        });

    /// <summary>Stands in for a portal user's id, and stays the same for the run.</summary>
    public static string GetUidForTest() => (string)UidFromTimeStamp.Value!;

    public string GetUid() => VelmoraApi.Instance.GetUserId();

    protected override void OnCreate()
    {
        // The paths are appended to this address as they are, with no separator added between
        // them.
        var service = GameConfig.Instance.AddressService.LoginUrl;
        var account = SaveManager.Instance.GetSaveData<SVPlayerInfo>();
        controllers[EMenu.Binding] = new RecoveryBindController(
            bindView, service + bindingUrl, service + checkUrl, GetUid(), usernameLength, recoveryCodeLength, Close);
        controllers[EMenu.Generate] = new RecoveryCodeController(
            codeView, copyToClipboardId, service + generateCodeUrl, account, GetUid(), Close);

        // Both pages start hidden, and neither is started until OnLoaded knows which one is
        // wanted.
        foreach (var page in controllers.Values)
            page.DoHide();
        LoadingSceneManager.Instance.OnCompleted += OnLoaded;
    }

    /// <summary>
    /// Covers a scene destroyed before its loading completed. After OnLoaded has unsubscribed,
    /// removing the handler again does nothing.
    /// </summary>
    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnCompleted -= OnLoaded;

    /// <summary>
    /// The event reports other scenes too, so those are skipped and the subscription stays until
    /// this scene's own turn.
    /// </summary>
    void OnLoaded(EScene scene, Dictionary<string, object>? payload)
    {
        if (scene != eScene)
            return;
        LoadingSceneManager.Instance.OnCompleted -= OnLoaded;
        // The page must be in the payload: a scene loaded without it, by a way other than Open,
        // throws here.
        var page = controllers[(EMenu)payload![PageKey]];
        page.DoShow();
        page.DoStart();
    }

    void Close() => LoadingSceneManager.Instance.UnloadScene(eScene);
}
