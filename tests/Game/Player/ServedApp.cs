using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.Framework.SceneLoading;
using Game.Net.Dispatch;
using Game.Net.Lobby;
using Game.Startup.Login;
using Game.Tests.Net;
using Game.User;
using Server;
using StoredPlayer = Server.Players.Player;

namespace Game.Tests.User;

/// <summary>A player logged in to the real server over the real link, with the lobby open and no town on screen.</summary>
sealed class ServedApp : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidehaven-served-");
    readonly SteppedClock clock = new(Stage.DefaultStart);
    readonly int ninId;
    LinkApp link = null!;
    LocalServer server;
    Listener listener = null!;

    public ServedApp(Action<StoredPlayer>? setUp = null)
    {
        server = StartServer();
        ninId = server.PrepareNewcomer("Marina", setUp);
        LogIn();
    }

    public Player Player => Player.Instance;

    /// <summary>Changes the player on the server and waits until the client has heard of it.</summary>
    public void OnServer(Action<StoredPlayer> change)
    {
        server.Edit(ninId, change);
        Settle();
    }

    public T FromServer<T>(Func<StoredPlayer, T> read) => server.Read(ninId, read);

    /// <summary>Lets so many seconds pass on both sides.</summary>
    public void Tick(int seconds)
    {
        for (var second = 1; second <= seconds; second++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            link.Stage.Step(seconds: 1).Step(seconds: 0);

            // Game time runs far ahead of the socket, and the client gives up on a ping that seems to go unanswered.
            if (second % 5 == 0)
                Settle();
        }
    }

    /// <summary>Lets time pass for the server alone; the client learns of it with its next ping.</summary>
    public void SkipOnServer(TimeSpan time)
    {
        clock.Advance(time);
        Settle();
    }

    /// <summary>Waits until all that either side has sent is handled, without letting game time pass.</summary>
    public void Settle()
    {
        // What a command sets off follows its reply, so only the answer to a second ping is known to come last.
        for (var round = 0; round < 2; round++)
            Ask(WorldMapSender.SendPing);
        link.Stage.Step(20, seconds: 0);
    }

    /// <summary>Closes client and server, lets time pass, and logs in again.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        link.Dispose();
        server.Dispose();
        clock.Advance(away);
        server = StartServer();
        LogIn();
    }

    public void Dispose()
    {
        using (server)
            link.Dispose();
        folder.Delete(recursive: true);
    }

    LocalServer StartServer() => LocalServer.Start(new ServerOptions
    {
        TutorsNewcomers = false,
        EnrolsNewcomers = false,
        DataFolder = folder.FullName,
        ContentFolder = Repository.Content,
        Clock = clock,
        Seed = 1,
        PasswordRounds = 1,
    });

    void LogIn()
    {
        var (username, session) = ServerLogin.OpenSession(server, ninId);
        link = new LinkApp();
        SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username = username;
        GameConfig.Instance.AddressService.HashedPwd = session;
        listener = link.Stage.Spawn(new Listener());

        Ask(() => link.Connector.Connect("127.0.0.1", server.GamePort));
        Player.NinId = ninId;
        Player.LoginPackage(Ask(() => LoginSender.SendLogin(username, session)));
        Player.IsOnline = 1;
        CurrentPlayer.Instance.SetPlayer(Player);
        link.Stage.Spawn(new WorldMapMain { obstacleHandler = _ => { }, addBroadcast = _ => { } });
        link.Stage.Step(seconds: 0);
    }

    ProtoCmd Ask(Action send)
    {
        listener.Reply = null;
        send();
        Assert.True(SpinWait.SpinUntil(() => link.Stage.Step(seconds: 0) is not null && listener.Reply is not null, Patience));
        return listener.Reply!;
    }

    /// <summary>Takes the replies that the login screen would.</summary>
    sealed class Listener : ExtensionBase
    {
        public ProtoCmd? Reply { get; set; }

        public override EScene GetScene() => EScene.None;

        protected override void InitExtension()
        {
            AddActionListener(LoginExtension.Code, LoginSender.ACTION_LOGIN_VERIFY, cmd => Reply = cmd);
            AddActionListener(LoginExtension.Code, LoginSender.ACTION_LOGIN, cmd => Reply = cmd);
            AddActionListener(WorldMapExtension.Code, WorldMapExtension.PING, cmd => Reply = cmd);
        }

        protected override void DoStart()
        {
        }
    }
}
