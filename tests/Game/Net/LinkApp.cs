/*
 * Starts the game's framework against a fake web site and a fake game server, and runs the loader
 * scene until the login scene is reached. LogIn then connects and opens the lobby. Tests read what
 * the player would see through the mask, indicator, dialog and marquee properties, most of which
 * search the visible nodes afresh at each call.
 */
using Engine.Widgets;
using Game.Data;
using Game.Data.Dialogs;
using Game.Framework;
using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.Framework.SceneLoading;
using Game.Net;
using Game.Net.Lobby;
using Game.Net.Session;
using Game.UI.Broadcast;
using Game.UI.Dialogs;
using Game.User;

namespace Game.Tests.Net;

/// <summary>The whole server link, from the loader scene on, against fake servers. It notes what the player is shown.</summary>
sealed class LinkApp : IDisposable
{
    public const int NinId = PlayerApp.NinId;

    public LinkApp(TestTables? tables = null)
    {
        Stage = (tables ?? TestTables.Real()).Start();
        // The health page and the router address must be in place before the loader scene runs, as
        // it goes through the fake site.
        Site.Put("/health", "");
        BuildSettings.RouterUrl = Site.Url;
        Builders.Current.Scan(typeof(GameCore).Assembly);
        // Empty nodes stand in for these scenes, so arriving there needs none of their real
        // content.
        foreach (var scene in (EScene[])[EScene.IntroScene, EScene.LoginScene])
            Builders.Current.AddScene(scene.ToString(), () => new Node());
        Assets.Mount(new FolderSource(Repository.Content, ["art/startup", "art/ui"]));
        Stage.Add(FrameworkServices.Build());
        Stage.Add(DialogManager.Build());
        Stage.Step();

        DialogManager.Instance.DoStart();
        // This hash and the user name below reappear in the login requests that tests compare.
        GameConfig.Instance.AddressService.HashedPwd = "hash";
        SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username = "ann";
        Player.Instance.Init(collectionExp: false);
        LoadingSceneManager.Instance.ChangeScene(EScene.LoaderScene, SceneMode.Single);
        Stage.Await(() => LoadingSceneManager.Instance.GetCurrentScene() == EScene.LoginScene);
    }

    public Stage Stage { get; }
    public FakeSite Site { get; } = new();
    public FakeGameServer Server { get; } = new();
    public SocketConnector Connector => SocketConnector.Instance;

    public bool Mask => DialogManager.Instance.processMaskLayer.IsShown;
    /// <summary>
    /// The network indicator takes precedence when both are on screen.
    /// </summary>
    public string? Indicator => Sees("CheckNetwork") ? "network" : Sees("RepeatLogin") ? "repeat" : null;
    /// <summary>
    /// A dialog is recognised by its text: the id is that of the first table row whose text is
    /// visible, or null if none is.
    /// </summary>
    public int? Dialog => FileManager.Instance.Get<DialogObject>().Rows.FirstOrDefault(row => Says(row.TextId))?.Id;
    public List<BroadcastTaskModel> Marquee { get; } = [];

    /// <summary>Connects, takes the player as logged in and opens the lobby.</summary>
    public LinkApp LogIn()
    {
        Connector.Connect("127.0.0.1", Server.Port);
        // The server has heard the verification and the mask is down again, so the reply has been
        // dealt with before the player's data is set.
        Stage.Await(() => Server.Heard == "A/b" && !Mask);
        Player.Instance.NinId = NinId;
        Player.Instance.LoginPackage(PlayerApp.BareLogin());
        Player.Instance.IsOnline = 1;
        CurrentPlayer.Instance.SetPlayer(Player.Instance);
        Stage.Spawn(new WorldMapMain { obstacleHandler = _ => { }, addBroadcast = Marquee.Add });
        Stage.Step();
        return this;
    }

    /// <summary>
    /// Only nodes named Content or Bubble are compared, so the same text elsewhere does not count.
    /// </summary>
    public bool Says(int textId) =>
        NodeQuery.Visible().Any(node => node.Name is "Content" or "Bubble" && NodeQuery.TextOf(node) == new TextId(textId));

    /// <summary>
    /// Single makes this throw unless exactly one confirm button is there.
    /// </summary>
    public void Confirm() => NodeQuery.Matching("Dialog/Confirm").Single().Get<Button>().Clicked!();

    public void Dispose()
    {
        // The usings unwind inside out: the stage goes first, then the server, then the site, so
        // the game stops while its peers still exist.
        using (Site)
        using (Server)
            Stage.Dispose();
    }

    static bool Sees(string path) => NodeQuery.Matching(path).Any();
}
