using Engine.Controls;
using Engine.Services;
using Engine.Tweens;
using Game.Framework.BackKey;
using Game.Framework.Configuration;
using Game.Framework.Content;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Net.Lobby;
using Game.Startup.Login;
using Game.UI.Dialogs;

namespace Game.Net.Session;

/// <summary>
/// Keeps the session with the game server alive: logs in on each connection, reconnects after a loss, and owns the one
/// road by which the client restarts. It also holds a few game-wide tuning values.
/// </summary>
public sealed class GameCore : ComponentSingleton<GameCore>
{
    const int ReconnectedText = 868;
    const int EconomyFps = 30;
    const int ConnectAttempts = 6;
    const float SecondsBetweenAttempts = 2;

    SocketConnector connector = null!;
    RestartController restartController = null!;
    Routine? nextAttempt;
    Reachability reachability;
    int failedAttempts;
    bool connectedBefore;
    bool reconnecting;
    bool waitingForConnection;
    bool restarting;
    bool missedReply;

    /// <summary>Raised after the reconnect login has been sent, for features that must refresh.</summary>
    public event Action? onReconnected;

    public float waitingForReconnectSeconds { get; init; } = 1;
    public int fpsUpperLimit { get; init; } = 60;
    public bool enableDetectContent { get; init; } = true;
    public bool enableDetectNetwork { get; init; } = true;

    /// <summary>Play time counts too, so this is long.</summary>
    public int sessionExpiredSeconds { get; init; } = 12 * 60 * 60;

    /// <summary>The currency, price and dialog of the paid confirmation before a hero or fish is taken off.</summary>
    public int requirementGoodsId { get; init; } = GoodsConverter.GOLD;
    public int requirementCount { get; init; } = 500;
    public int requirementDialogId { get; init; } = 182;

    public int factorySlotPrice { get; init; } = 50;
    public int factoryDefaultSlotSize { get; init; } = 2;
    public bool enableUtf8 { get; init; } = true;

    /// <summary>The furthest chapter of the battle map that is open, and the level picked when a saved one lies beyond it.</summary>
    public int battleChapterMax { get; init; } = 3;
    public int battleLevelMax { get; init; } = 6;

    public int FishEvolutionMinRank { get; set; }
    public int UtcTimeOffset { get; set; } = 8;

    /// <summary>Set by a restart, by quitting and by a login elsewhere. From then on nothing reconnects.</summary>
    public bool ForceDisconnected { get; set; }

    static DialogManager? Notices => DialogManager.Existing;

    public override void Init()
    {
        connector = SocketConnector.Instance;
        connector.onConnected += OnConnected;
        connector.onConnectFailed += OnConnectFailed;
        connector.onSendDropped += OnSendDropped;
        connector.onMaintain += OnMaintain;
        connector.onFailed += OnRestart;
        connector.onDataError += OnDataError;
        connector.onWaitingForConnection += OnWaitingForConnection;

        onReconnected += BuddyHelper.OnReconnected;
        restartController = new RestartController(connector, new SessionHandler(sessionExpiredSeconds));
        reachability = Device.Reachability;
        StartRoutine(WatchNetwork());
    }

    public override void DoClear()
    {
        // The connector goes in the same reset, and its events with it.
        ForceDisconnected = true;
        connector.Close();
    }

    public void UpdateFps(bool best) => Screen.Display.TargetFrameRate = best ? fpsUpperLimit : EconomyFps;

    public void RestartApp() => OnRestart();

    public void OnRestart()
    {
        if (restarting)
            return;
        restarting = true;
        ForceDisconnected = true;
        Notices?.SetProcessVisible(false);
        if (enableDetectContent)
            ContentBridge.Instance.UpdateCatalogs(_ => LeaveForClearUp());
        else
            LeaveForClearUp();
    }

    public void TestDisconnected()
    {
        if (!reconnecting)
            DoReconnect();
    }

    protected override void OnStart()
    {
        UpdateFps(SaveManager.Instance.GetSaveData<SVGameSetting>().FpsBest);
        Screen.Display.VSync = false;
        After(Wait.EndOfFrame, () => LoadingSceneManager.Instance.ChangeScene(EScene.LoginScene, SceneMode.Single));
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape) || Player.Instance.IsTutorial())
            return;

        // The dialogs go back first, then the newest scene; only with nothing open does the key ask to quit.
        if (Notices?.dialogHandler is { IsShown: true } dialogs)
        {
            // A dialog is drawn over every scene, so the key is its own whatever registered after it opened.
            if (Notices.processMaskLayer.IsShown != true)
                dialogs.GoBack();
        }
        else if (CustomEscapeManager.Existing is { Active: true, Empty: false } backKey)
        {
            // Like a click, the back key waits while the request mask is up, so no screen closes under its reply.
            if (Notices?.processMaskLayer.IsShown != true)
                backKey.Execute();
        }
        else
            Notices?.dialogHandler.Show(LinkDialogs.Quit, App.Current.Quit);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            restartController.Pause();
        else if (!reconnecting)
            DoReconnect();
    }

    protected override void OnQuit()
    {
        ForceDisconnected = true;
        Log.Warning("Socket::Close by OnApplicationQuit");
        connector.Close();
    }

    void OnConnected()
    {
        if (ForceDisconnected)
            return;
        Log.Info("OnConnected");
        var wasInterrupted = reconnecting || failedAttempts > 0;
        StopRetrying();
        Notices?.SetProcessVisible(false);

        // Every new socket needs a login, also one that the transport opened by itself after a failed write.
        var hashedPwd = GameConfig.Instance.AddressService.HashedPwd;
        if (connectedBefore && Player.Instance.IsOnline > 0)
        {
            ResumeSession(hashedPwd);
            return;
        }
        if (wasInterrupted)
            Notices?.Hide();
        connectedBefore = true;
        LoginSender.SendLoginVerify(hashedPwd);
    }

    void ResumeSession(string hashedPwd)
    {
        Log.Info("DoReconnectSuccessful");
        missedReply |= connector.AwaitsReply;
        Notices?.bubbleMessageHandler.Create(ReconnectedText);
        LoginSender.SendReConnect(Player.Instance.NinId, Player.Instance.Username(), hashedPwd);

        // The login is a queued send, which the listeners' requests would otherwise overtake.
        connector.SendDeferred();
        Notices?.Hide();
        onReconnected?.Invoke();

        // The server may or may not have carried that request out, and only a full login tells which.
        if (missedReply)
            LinkDialogs.OfferRestart(LinkDialogs.ShouldRefresh);
    }

    void OnConnectFailed()
    {
        if (ForceDisconnected || connector.IsConnected())
            return;
        reconnecting = true;
        nextAttempt?.Stop();

        // Without a network there is no point in counting: the indicator stays, and its return reconnects.
        if (waitingForConnection)
            return;
        if (++failedAttempts < ConnectAttempts)
        {
            Notices?.SetNetWorkWorkingDiscoverer(true);
            nextAttempt = After(SecondsBetweenAttempts, StartReconnect);
            return;
        }
        Notices?.Hide();
        LinkDialogs.OfferRestart(LinkDialogs.ServerUnreachable);
    }

    void OnSendDropped()
    {
        if (!ForceDisconnected && !reconnecting)
            LinkDialogs.OfferRestart(LinkDialogs.MustRestart);
    }

    void OnMaintain()
    {
        Notices?.SetProcessVisible(false);
        LinkDialogs.OfferRestart(LinkDialogs.ServerUnreachable);
        Log.Error("The server is under maintenance");
    }

    void OnDataError()
    {
        if (ForceDisconnected)
            return;
        Notices?.Hide();
        Log.Error("SocketService::serialization failed: the link is forced down and the app restarts");
        if (!reconnecting)
            StartReconnect();
    }

    void OnWaitingForConnection(bool waiting)
    {
        if (ForceDisconnected)
            return;
        var isBack = waitingForConnection && !waiting;
        waitingForConnection = waiting;

        // The periodic check reports every round; that must not take the indicator from a reconnect under way.
        Notices?.SetNetWorkWorkingDiscoverer(waiting || nextAttempt is { IsRunning: true });
        if (isBack)
            DoReconnect();
    }

    IEnumerator<Wait> WatchNetwork()
    {
        while (true)
        {
            yield return Wait.Seconds(waitingForReconnectSeconds);
            if (enableDetectNetwork && !ForceDisconnected && Device.Reachability != reachability)
                OnReachabilityChanged(reachability = Device.Reachability);
        }
    }

    void OnReachabilityChanged(Reachability now)
    {
        Log.Info(now switch
        {
            Reachability.NotReachable => "Not Reachable.",
            Reachability.CarrierData => "Reachable via carrier data network.",
            _ => "Reachable via Local Area Network.",
        });
        Notices?.SetNetWorkWorkingDiscoverer(now == Reachability.NotReachable);
        if (now != Reachability.NotReachable)
            DoReconnect();
    }

    void DoReconnect()
    {
        // Before the login scene has connected, there is no address to go back to.
        if (ForceDisconnected || !(connectedBefore || reconnecting))
            return;
        if (restartController.IsRestartApp())
        {
            Log.Info("OnDisconnected:: the link is lost... reload to go on");
            LinkDialogs.OfferRestart(LinkDialogs.MustRestart);
        }
        else if (restartController.IsReconnect())
        {
            Log.Info("Reconnecting ....");
            StopRetrying();
            StartReconnect();
        }
        else
        {
            Log.Warning("Still connected: no need to reconnect");
            WorldMapSender.SendPing();
        }
    }

    void StartReconnect()
    {
        if (ForceDisconnected || connector.IsConnected())
            return;
        reconnecting = true;
        restartController.Reconnect();
    }

    void StopRetrying()
    {
        nextAttempt?.Stop();
        failedAttempts = 0;
        reconnecting = false;
    }

    void LeaveForClearUp()
    {
        connector.Disconnect();
        Player.Instance.IsOnline = 0;
        Tween.KillAll();
        SoundProvider.Existing?.StopMusic();
        LoadingSceneManager.Instance.ChangeScene(EScene.ClearUpScene, SceneMode.Single);
    }
}
