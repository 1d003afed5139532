using Game.Framework;
using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.Framework.SceneLoading;
using Game.Net;
using Game.Net.Lobby;
using Game.Net.Session;
using Game.UI.Broadcast;
using Game.User;

namespace Game.Tests.Net;

/// <summary>The whole server link, from the loader scene on, against fake servers. It notes what the player is shown.</summary>
sealed class LinkApp : ILinkNotices, IDisposable
{
    public const int NinId = PlayerApp.NinId;

    Action? confirm;

    public LinkApp(TestTables? tables = null)
    {
        Stage = (tables ?? TestTables.Real()).Start();
        Site.Put("/health", "");
        BuildSettings.RouterUrl = Site.Url;
        Builders.Current.Scan(typeof(GameCore).Assembly);
        foreach (var scene in (EScene[])[EScene.IntroScene, EScene.LoginScene])
            Builders.Current.AddScene(scene.ToString(), () => new Node());
        Assets.Mount(new FolderSource(Repository.Content, ["art/startup"]));
        Stage.Add(FrameworkServices.Build());
        Stage.Step();

        LinkNotices.Current = this;
        GameConfig.Instance.AddressService.HashedPwd = "hash";
        SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username = "ann";
        Player.Instance.Init(collectionExp: false);
        LoadingSceneManager.Instance.ChangeScene(EScene.LoaderScene, SceneMode.Single);
        Stage.RunUntil(() => LoadingSceneManager.Instance.GetCurrentScene() == EScene.LoginScene);
    }

    public Stage Stage { get; }
    public FakeSite Site { get; } = new();
    public FakeGameServer Server { get; } = new();
    public SocketConnector Connector => SocketConnector.Instance;

    public bool Mask { get; private set; }
    public string? Indicator { get; private set; }
    public int? Dialog { get; private set; }
    public List<int> Bubbles { get; } = [];
    public List<BroadcastTaskModel> Marquee { get; } = [];

    /// <summary>Connects, takes the player as logged in and opens the lobby.</summary>
    public LinkApp LogIn()
    {
        Connector.Connect("127.0.0.1", Server.Port);
        Stage.RunUntil(() => Server.Heard == "A/b" && !Mask);
        Player.Instance.NinId = NinId;
        Player.Instance.LoginPackage(PlayerApp.BareLogin());
        Player.Instance.IsOnline = 1;
        CurrentPlayer.Instance.SetPlayer(Player.Instance);
        Stage.Spawn(new WorldMapMain { obstacleHandler = _ => { }, addBroadcast = Marquee.Add });
        Stage.Step();
        return this;
    }

    public void Confirm() => confirm!();

    void ILinkNotices.DoStart()
    {
    }

    void ILinkNotices.SetProcessVisible(bool visible) => Mask = visible;
    void ILinkNotices.SetNetWorkWorkingDiscoverer(bool visible) => Indicator = visible ? "network" : null;
    void ILinkNotices.ShowRepeatedLogin() => Indicator = "repeat";
    void ILinkNotices.ShowDialog(int dialogId, Action onConfirm) => (Dialog, confirm) = (dialogId, onConfirm);
    void ILinkNotices.ShowBubble(int textId) => Bubbles.Add(textId);
    void ILinkNotices.Hide() => (Mask, Indicator, Dialog) = (false, null, null);

    public void Dispose()
    {
        using (Site)
        using (Server)
            Stage.Dispose();
    }
}
