/*
 * Runs the login scene from the first mask to the entry into the town. DoStart waits for the
 * tables, BeginSignIn for the accepted terms, and then LoginRouter takes over until LoginHandler
 * reports through OnLoginCompleted. An admitted player is connected to the game server, whose
 * replies arrive at the listeners set in InitExtension: verification or naming leads to a login
 * request, and the login reply fills the player. Attempts that fail on the way come back to
 * OfferRetry, which frees the buttons for another.
 */
using Game.Tasks.Rookie;
using Game.Events.Adverts;
using Game.Events.Tracking;
using Game.Events.Tracking.Hub;
using Game.Framework.Configuration;
using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Framework.Timers;
using Game.Net;
using Game.Net.Dispatch;
using Game.Net.Session;
using Game.Startup.LoginService;
using Game.Startup.SignIn;
using Game.UI.Busy;
using Game.UI.Dialogs;

namespace Game.Startup.Login;

/// <summary>Starts the sign-in, joins the game server, fills the player and leads to the town.</summary>
public sealed class LoginMain : ExtensionBase
{
    public required LoginView loginView;
    public required LoginHandler loginHandler;
    public required AuthenticationHandler authenticationHandler;
    public required SignInButtonController signInButtonController;
    public required Label appVersion;
    public required LoadingComponent loadingComponent;
    public bool analyticsEnable = true;

    /// <summary>The hours by which the server's zone-less dates are ahead of universal time.</summary>
    public int utcTimeOffset = 8;

    /// <summary>
    /// Set in OnCreate, before any path that posts to it.
    /// </summary>
    LoginRouter loginRouter = null!;

    /// <summary>Running it starts the sign-in once the service is known to be up. The road itself does not ask first.</summary>
    public HealthChecker? healthChecker { get; private set; }

    static AddressService Addresses => GameConfig.Instance.AddressService;

    public override EScene GetScene() => EScene.None;

    /// <summary>This attempt has ended outside the game; the player may make another.</summary>
    public void OfferRetry()
    {
        // Undoes what an attempt put on screen before the buttons, locked by the router at its
        // start, are offered again.
        loadingComponent.Hide();
        loginView.Model.HideOauthView();
        signInButtonController.OfferRetry();
    }

    protected override void OnCreate()
    {
        loginView.Model = new LoginViewModel();
        loginView.Reveal();
        loadingComponent.Hide();
        // The constructor hooks the authentication callbacks of this host and reads the login
        // address from the configuration, so both must be in place by now.
        loginRouter = new LoginRouter(this);
    }

    protected override void InitExtension()
    {
        Log.Info("LoginMain::InitExtension");
        // The verification, login and naming replies form a chain: the first and the last each
        // send the login request that the second answers.
        AddActionListener(LoginExtension.Code, LoginSender.ACTION_LOGIN_VERIFY, OnResponseLoginVerify);
        AddActionListener(LoginExtension.Code, LoginSender.ACTION_LOGIN, OnResponseLogin);
        AddActionListener(LoginExtension.Code, LoginSender.ACTION_NAMING, OnResponseNaming);
        AddActionListener(LoginExtension.Code, LoginSender.RedirectCreateAccount, OnResponseRedirectCreateAccount);
        AddActionListener(LoginExtension.Code, LoginSender.BundleDirty, OnResponseBundleDirty);
        AddActionListener(LoginExtension.Code, LoginSender.ClientUpgrade, null);
        AddActionListener(LoginExtension.Code, LoginSender.ReConnect, null);
    }

    protected override void DoStart()
    {
        appVersion.Text = $"Version:{BuildSettings.AppVersion}";
        // The busy mask covers the wait for the tables and comes off in BeginSignIn if the terms
        // were accepted before.
        DialogManager.Instance.SetProcessVisible(true);
        loginView.Model.DoLogin();
        // Hooked before the sign-in can begin, as a saved account may go ahead without a click.
        loginHandler.OnLoginCompleted = OnLoginCompleted;
        // Only built here; the sign-in below goes on without its result.
        healthChecker = new HealthChecker(Addresses.LoginUrl, LoginConstants.LoginCheck) { result = OnHealthResult };

        // Tables that are already in raise no further event to wait for, so the sign-in begins at
        // once.
        if (FileManager.Instance.Active)
            BeginSignIn();
        else
            FileManager.Instance.OnDone += OnTablesLoaded;
    }

    void OnTablesLoaded()
    {
        // Unhooked first, so that a later round of loading does not start a second sign-in.
        FileManager.Instance.OnDone -= OnTablesLoaded;
        TimeUtils.Instance.Init();
        BeginSignIn();
    }

    void BeginSignIn()
    {
        AdNetworkBridge.Existing?.DoStart();
        if (SaveManager.Instance.GetSaveData<SVGameSetting>().TransparencyPrivacy)
        {
            // The mask goes last: for a saved account, Post has by then started the loading
            // component and locked the buttons.
            loginRouter.Post();
            DialogManager.Instance.SetProcessVisible(false);
            return;
        }

        // Nobody signs in, not even with a saved account, before they have accepted the terms on this device. The busy
        // mask stays until the terms lie over the sign-in buttons, which do nothing yet.
        LoadingSceneManager.Instance.OnUnload += OnTermsClosed;
        // Additive, so this scene and its handlers live on beneath the terms.
        LoadingSceneManager.Instance.ChangeScene(EScene.TosScene, SceneMode.Additive);
    }

    /// <summary>
    /// Continues the road once the terms scene is gone. Other scenes raise the same event and are
    /// passed over, and the handler removes itself so that it posts only once.
    /// </summary>
    void OnTermsClosed(EScene scene, int id)
    {
        if (scene != EScene.TosScene)
            return;
        LoadingSceneManager.Instance.OnUnload -= OnTermsClosed;
        loginRouter.Post();
    }

    protected override void OnDestroy()
    {
        // Covers a scene destroyed while the terms are still open. Removing a handler that is not
        // hooked does nothing.
        LoadingSceneManager.Existing?.OnUnload -= OnTermsClosed;
        base.OnDestroy();
    }

    void OnHealthResult(bool isUp)
    {
        if (isUp)
            loginRouter.Post();
        else
            LoginMessage.Show(LoginMessage.Unreachable);
    }

    /// <summary>
    /// A refusal ends the attempt. Otherwise the handler has only to connect, since the rest
    /// follows from the server's replies. The address is read here, not earlier, so that it is the
    /// one known after the login.
    /// </summary>
    void OnLoginCompleted(bool admitted)
    {
        if (!admitted)
        {
            OfferRetry();
            return;
        }
        Log.Info($"GameServer IP:{Addresses.GameServerIp}, Port:{Addresses.GameServerPort}");
        SocketConnector.Instance.Connect(Addresses.GameServerIp, Addresses.GameServerPort);
    }

    static void OnResponseLoginVerify(ProtoCmd cmd)
    {
        Player.Instance.NinId = cmd.NinId;
        Player.Instance.GetPlayerInfo().Nickname = cmd.Obj.StrDict["nk"];
        GameConfig.Instance.SailingSeconds = cmd.Obj.IntDict["d10"];
        // Sent only after NinId and the nickname are stored. The reply arrives at OnResponseLogin.
        LoginSender.SendLogin(Player.Instance.Username(), Addresses.HashedPwd);
    }

    void OnResponseLogin(ProtoCmd cmd)
    {
        var numbers = cmd.Obj.IntDict;
        // Zero means admitted; any other value takes the failure path, before anything of the
        // player is filled.
        if (numbers["rt"] != 0)
        {
            Log.Error("The login failed");
            SocketConnector.Instance.Disconnect();
            // A new player may come here from the naming scene, which would otherwise stay over
            // the buttons.
            LoadingSceneManager.Instance.UnloadScene(EScene.NamingScene);
            LoginMessage.Show(LoginMessage.Refused);
            OfferRetry();
            return;
        }

        // A reply without this number gives 0.
        GameCore.Instance.FishEvolutionMinRank = numbers.GetValueOrDefault("rnk");
        // Without the key, the offset that GameCore already has stays in force.
        if (numbers.TryGetValue("d0", out var serverOffset))
            GameCore.Instance.UtcTimeOffset = serverOffset;

        var player = Player.Instance;
        player.NinId = cmd.NinId;
        // The reply fills the player first; the lines below set single values on top, and the
        // trackers then read the finished name.
        player.LoginPackage(cmd);
        RookieManager.Existing?.DoInit();
        player.IsOnline = 1;
        player.GetPlayerInfo().Avatar = numbers["at"];
        player.ChatSession = numbers["sen"];

        var date = cmd.Obj.StrDict["date"];
        // The clock must be initialised before the game time is taken from it. With an offset of
        // 8, a server date of 20:00 stands for 12:00 universal time.
        GameServerDateTime.Initialize(date, utcTimeOffset);
        GameTimeManager.Instance.SetGameServerDateTime();
        CurrentPlayer.Instance.SetPlayer(player);
        EventTrackManager.Existing?.Init(player.Username());
        OmbraAnalyticsProvider.Instance.DoStart(GameConfig.Instance.GameMode, player.Username(), analyticsEnable);
        SaveManager.Instance.GetSaveData<SvRetentionHandler>().Update(onCompleted: null);

        Log.Info($"serverDate: {date}");
        // The farm scene is entered only when no scene load is blocking, so the change does not
        // cut into one under way.
        After(Wait.Until(() => !LoadingSceneManager.Instance.IsBlocking()), Notification.Instance.EnterFarmScene);
    }

    /// <summary>
    /// A player without a name gets the naming scene on top of this one; the connection and the
    /// listeners here stay for the naming reply.
    /// </summary>
    static void OnResponseRedirectCreateAccount(ProtoCmd cmd) =>
        LoadingSceneManager.Instance.ChangeScene(EScene.NamingScene, SceneMode.Additive);

    static void OnResponseNaming(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerInfo().Nickname = cmd.Obj.StrDict["nk"];
        // Saved before the login request, so the chosen name is on the device whatever the server
        // answers.
        SaveManager.Instance.Save(typeof(SVPlayerInfo));
        EventTrackManager.Existing?.Init(Player.Instance.Username());
        EventTrackManager.Existing?.Register(Engine.Services.Device.OperatingSystem);
        LoginSender.SendLogin(Player.Instance.Username(), Addresses.HashedPwd);
    }

    static void OnResponseBundleDirty(ProtoCmd cmd) => GameCore.Instance.RestartApp();
}
