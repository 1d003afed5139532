/*
 * Assembles the launch scene by hand: widgets are created first, then shared between the notices
 * that display them and the components that drive them. The components are attached in order of
 * need, since each With hands out the object that a later one takes: deployment, router,
 * downloader, intro, and last the portal module. IntroMain does not start its own road; the portal
 * module receives it and calls DoStart once a player is signed in.
 */
using Game.Framework;
using Game.Framework.Configuration;
using Game.Startup.DesktopStore;
using Game.Startup.Graphics;
using Game.Startup.Notifications;
using Game.Startup.Portal;
using Game.Startup.Portal.Modules;
using Game.Startup.Title;
using Game.UI.Widgets;

namespace Game.Startup.Intro;

/// <summary>Builds the first scene: the services that live from launch on, the title, the download bar and its panels.</summary>
static class IntroScreen
{
    /// <summary>
    /// With autoDownload true, IsAutoDownload accepts any size, so the megabyte limit plays no part
    /// on this path.
    /// </summary>
    [Scene(EScene.IntroScene)]
    static Node Build() => Build(autoDownload: true);

    /// <summary>
    /// The size limit counts only when autoDownload is false. A null portalModule, or one that
    /// returns null, falls back to VelmoraMain.
    /// </summary>
    internal static Node Build(bool autoDownload, int autoDownloadMegaByte = 1, Func<IntroMain, Component>? portalModule = null)
    {
        var progress = UiLoadingProgress.Build();
        var version = TitleWidgets.Version();
        var toStore = BuiltInText.Button("ToStore", Tone.Confirm);
        var download = BuiltInText.Button("Download", Tone.Confirm);
        // This label sits in the download notice and is also the downloader's message, which is
        // how the size gets into the visible text.
        var prompt = BuiltInText.Label("DownloadPrompt.Message", TextStyle.Body);
        // Shared with HttpContentMessage, which replaces the built-in text when the server
        // supplies one.
        var shutdownText = BuiltInText.Label("Shutdown.Message", TextStyle.Body);
        // Each notice has a retry button of its own, because a button is a node with one place in
        // the tree.
        var askAgain = BuiltInText.Button("Retry", Tone.Sea);
        var downloadAgain = BuiltInText.Button("Retry", Tone.Sea);
        var reconnect = BuiltInText.Button("Retry", Tone.Sea);
        var signIn = BuiltInText.Button("SignIn", Tone.Confirm);
        // Starts without text; IntroMain.OfferLostSignIn fills in the account before the panel
        // shows.
        var lostSignIn = Ui.Label(style: TextStyle.Body);
        var enterCode = BuiltInText.Button("EnterCode", Tone.Confirm);
        var newTown = BuiltInText.Button("NewTown", Tone.Sea);

        var panels = new IntroMessageController
        {
            versionCheck = TitleWidgets.Notice("Outdated", "ui/gift", toStore)
                .With(new AppStoreVersionChecker { btnConfirm = toStore }, out var versionChecker),
            downloadAsset = TitleWidgets.Notice("DownloadPrompt", "ui/warehouse", prompt, download),
            serverShutdown = TitleWidgets.Notice("Shutdown", "ui/megaphone", shutdownText, askAgain).Add(new HttpContentMessage
            {
                url = $"{BuildSettings.RouterUrl}/notices",
                action = "shutdown",
                txt = shutdownText,
            }),
            downloadFailed = TitleWidgets.Notice("DownloadFailed", "ui/warning", downloadAgain),
            signInFailed = TitleWidgets.Notice("PortalFailed", "ui/lock", signIn),
            signInLost = TitleWidgets.Notice("SignInLost", "ui/key", lostSignIn, enterCode, newTown),
        };
        // Kept out of the message controller, so hiding the messages does not hide this panel. Its
        // button is absent from retryButtons too: IntroDetectNetwork handles the click and checks
        // the network before it lets the step run again.
        var noNetwork = TitleWidgets.Notice("NoNetwork", "ui/warning", reconnect)
            .Add(new IntroDetectNetwork { btn = reconnect });

        var screen = Ui.Canvas(Depth.Screen, TitleWidgets.Loading("Fetching", progress), version)
            .Holding(panels.Panels).Holding(noNetwork)
            .With(panels)
            .With(BuildSettings.CreateDeployment(), out var deployment)
            .With(new Router { deployment = deployment }, out var router)
            .With(new DownloadAssetBundle
            {
                message = prompt,
                btnConfirm = download,
                autoDownload = autoDownload,
                autoDownloadMegaByte = autoDownloadMegaByte,
            }, out var downloader)
            .With(new IntroMain
            {
                router = router,
                downloadAssetBundle = downloader,
                versionChecker = versionChecker,
                messageController = panels,
                loadingProgress = progress,
                appVersion = version,
                detectNetwork = noNetwork,
                retryButtons = [askAgain, downloadAgain, signIn],
                lostSignInMessage = lostSignIn,
                btnEnterCode = enterCode,
                btnNewTown = newTown,
            }, out var intro)
            .With(portalModule?.Invoke(intro) ?? new VelmoraMain { introMain = intro });

        // The services stand beside the screen as children of one root, with the backdrop placed
        // before the screen.
        return new Node(
            "Intro",
            FrameworkServices.Build(),
            GameNotificationBridge.Build(),
            new Node("Quality").With(new GameQualitySettings { aspects = QualityAspects.All }),
            new Node("DesktopStore").With(new OmbraSteamManager()),
            VelmoraApi.Build(),
            TitleBackdrop.Build(),
            screen);
    }
}
