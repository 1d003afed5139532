using Engine.Services;
using Game.Data;
using Game.Framework.Configuration;
using Game.Framework.Content;
using Game.Framework.Localisation;
using Game.Startup.Title;
using Game.UI.Widgets;
using static Game.Startup.Intro.IntroMessageController;

namespace Game.Startup.Intro;

/// <summary>Leads from the portal's sign-in through the router and the content download to the preload scene.</summary>
public sealed class IntroMain : Component
{
    const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    public required Router router;
    public required DownloadAssetBundle downloadAssetBundle;
    public required AppStoreVersionChecker versionChecker;
    public required IntroMessageController messageController;
    public required UiLoadingProgress loadingProgress;
    public required Label appVersion;
    public required IntroDetectNetwork detectNetwork;
    public required Button[] retryButtons;
    public required Label lostSignInMessage;
    public required Button btnEnterCode;
    public required Button btnNewTown;

    /// <summary>The step that the road has reached, which every retry runs again.</summary>
    Action? step;

    /// <summary>Called by the portal module once it has a signed-in player.</summary>
    public void DoStart()
    {
        router.onFailed = () => messageController.Show(EMessagePanel.ServerShutdown);
        router.OnRedirectToStore = OnGoToStore;
        router.OnProviderResult = OnRequestProviderResult;
        downloadAssetBundle.OnShow = () => messageController.Show(EMessagePanel.DownloadAsset);
        downloadAssetBundle.OnStartDownload = OnStartDownload;
        downloadAssetBundle.OnDownloadProcess = OnDownloadProcess;
        downloadAssetBundle.OnLoadCompleted = OnEnterPreloadScene;
        downloadAssetBundle.OnFailed = () => messageController.Show(EMessagePanel.DownloadFailed);
        Advance(router.Post);
        appVersion.Text = $"Version:{BuildSettings.AppVersion}";
    }

    /// <summary>
    /// Tells the player that this device's sign-in could not be read, and lets them choose between the recovery code of
    /// the account that it belonged to and a new town.
    /// </summary>
    public void OfferLostSignIn(string? username, Action<bool> choose)
    {
        var account = username ?? BuiltInText.Text("SignInLost.Unknown");
        lostSignInMessage.Text = BBCodeConverter.ReplaceText(BBCodeConverter.ConvertText(BuiltInText.Text("SignInLost.Message")), account);
        btnEnterCode.Clicked = () => Choose(recover: true);
        btnNewTown.Clicked = () => Choose(recover: false);
        messageController.Show(EMessagePanel.SignInLost);

        void Choose(bool recover)
        {
            messageController.Hide();
            choose(recover);
        }
    }

    /// <summary>Tells the player that the portal has not signed them in, and offers another try.</summary>
    public void OfferSignIn(Action signIn)
    {
        step = signIn;
        messageController.Show(EMessagePanel.SignInFailed);
    }

    protected override void OnCreate()
    {
        GameLanguage.ChooseFonts();
        downloadAssetBundle.DoAwake();
        detectNetwork.onReconnected = Retry;
        foreach (var button in retryButtons)
            button.Clicked = Retry;
        if (!Permissions.IsGranted(NotificationPermission))
            Permissions.Request(NotificationPermission);
    }

    protected override void OnStart() => loadingProgress.SetMessageValue("");

    protected override void OnUpdate() => CheckInternetConnection();

    void CheckInternetConnection()
    {
        if (Device.Reachability == Reachability.NotReachable)
            detectNetwork.DoShow();
    }

    /// <summary>Behind the no-network panel the step waits for that panel's button.</summary>
    void Advance(Action next)
    {
        step = next;
        if (!detectNetwork.IsShowing)
            next();
    }

    void Retry()
    {
        messageController.Hide();
        step?.Invoke();
    }

    void OnGoToStore(string address)
    {
        versionChecker.SetHyperlink(address);
        messageController.Show(EMessagePanel.VersionCheck);
    }

    void OnRequestProviderResult(GameProviderModel model)
    {
        var config = GameConfig.Instance;
        config.AppStoreUrl = router.AppVersionCheckModel!.RedirectUrl;
        config.LobbyServerVersion = router.GetAppVersion();
        config.DebugMode = model.Debug;
        config.DoAdapter(model);

        var address = config.AddressService.GetAssetBundleAddress(ContentBridge.Instance.PlatformName());
        Advance(() => downloadAssetBundle.DoStart(address, config.IsReviewMode()));
    }

    void OnStartDownload()
    {
        messageController.Hide();
        step = ContentBridge.Instance.PreLoad;
    }

    void OnDownloadProcess(float fraction, string text)
    {
        loadingProgress.SetProgress(fraction);
        loadingProgress.SetMessageValue(text);
    }

    void OnEnterPreloadScene()
    {
        // The no-network panel would cancel the scene loads that follow, and they need no network.
        Enabled = false;
        step = null;
        Log.Enabled = GameConfig.Instance.DebugMode;
        Log.Info($"DebugMode::debug: {Log.Enabled}");

        // The content is in: its tables are read while the next scenes are built, in the language they will most likely fix.
        FileManager.Instance.ReadAhead(LocalizationUtils.GetLanguageType());
        LoadingSceneManager.Instance.AsyncBackgroundLoading(EScene.BackgroundLoadingScene, SceneMode.Additive);
        LoadingSceneManager.Instance.ChangeScene(EScene.PreLoadScene, SceneMode.Single, loadingProgress.ShowPercent);
    }
}
