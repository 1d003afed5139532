using Game.Framework.Saves;
using Game.Framework.SceneLoading;
using Game.Net;
using Game.Startup;
using Game.Town.Root;
using Game.UI.LoginPopups;
using Server;
using Server.Players;

namespace Harness;

/// <summary>
/// The real client on the headless host, with the real server on loopback, a fresh data folder and one stepped clock.
/// </summary>
public sealed class Journey : Driver
{
    public const string Nickname = "Marina";

    readonly string folder;
    readonly bool ownsServer;
    bool keepsFolder;

    Journey(string folder, LocalServer server, SteppedClock clock, LogRecorder log, bool ownsServer)
        : base(NewStage(folder, clock, log))
    {
        (this.folder, Server, this.ownsServer) = (folder, server, ownsServer);
    }

    public LocalServer Server { get; }

    /// <summary>The client's data folder.</summary>
    public string DataFolder => Stage.Host.DataFolder;

    /// <summary>The server's first named player.</summary>
    public int PlayerId => Server.PlayerIds[0];

    static bool IsTownFree => GameRoom.Existing is { IsBuilt: true } && GameRoom.IsOnTop
        && !LoadingSceneManager.Instance.IsBlocking() && HitTest.Top(Screen.Size / 2) is null;

    static EScene? OpenPopup =>
        LoadingSceneManager.Existing?.GetCurrentScene() is { } top && LobbyPostHandler.IsPopupScene(top) ? top : null;

    /// <summary>The server runs and the client's stage stands, but the game has not been launched.</summary>
    /// <param name="keptFolder">Takes the place of a fresh data folder, and outlasts the journey.</param>
    /// <param name="termsAccepted">The device's player has accepted the terms, unless the folder says otherwise.</param>
    public static Journey Prepare(
        Func<ServerOptions, ServerOptions>? configure = null, string? keptFolder = null, bool termsAccepted = true)
    {
        var (folder, clock, log) = (keptFolder ?? NewFolder(), new SteppedClock(Stage.DefaultStart), new LogRecorder());
        var options = new ServerOptions
        {
            TutorsNewcomers = false,
            EnrolsNewcomers = false,
            DataFolder = Path.Combine(folder, "server"),
            ContentFolder = Repository.Content,
            Clock = clock,
            Logger = log,
            Seed = 1,
            PasswordRounds = 10,
        };
        var server = LocalServer.Start(configure?.Invoke(options) ?? options);
        var game = new Journey(folder, server, clock, log, ownsServer: true) { keepsFolder = keptFolder is not null };
        if (termsAccepted)
            game.AcceptTerms();
        return game;
    }

    /// <summary>A named player, set up on the server as the test needs, stands in the town.</summary>
    public static Journey InTown(Action<Player>? setUp = null, Func<ServerOptions, ServerOptions>? configure = null)
    {
        var game = Prepare(configure);
        try
        {
            game.Server.PrepareNewcomer(Nickname, setUp);
            return game.Launch().SignIn().WaitForTown();
        }
        catch
        {
            // The caller never gets the journey. Errors logged on the way down must not replace the failure itself.
            game.Stage.ToleratedErrors.Add("");
            game.Dispose();
            throw;
        }
    }

    /// <param name="gameMaster">A developer's launch, as tests are, shows the game master's panel.</param>
    public Journey Launch(string? routerUrl = null, bool gameMaster = true)
    {
        Stage.App.MakeCurrent();
        Launcher.Launch(Repository.Content, routerUrl ?? Server.RouterAddress, gameMaster: gameMaster);
        return this;
    }

    /// <summary>What a newcomer does on the login screen.</summary>
    public Journey SignIn()
    {
        Click("LoginScene/Portal");
        return this;
    }

    /// <summary>Waits until the town is built and takes clicks, closing the pop-ups that follow a login on the way.</summary>
    public Journey WaitForTown()
    {
        while (true)
        {
            WaitUntil(() => IsTownFree || OpenPopup is not null, "the town", seconds: 60);
            if (OpenPopup is not { } popup)
                return this;
            Click($"{popup}/Close").WaitUntilGone($"{popup}");
        }
    }

    /// <summary>Quits the client, lets time pass, and launches it again up to the town.</summary>
    public Journey Relaunch(TimeSpan away = default) => Quit(away).Launch().WaitForTown();

    /// <summary>Quits the client and leaves a fresh stage on the same data folder, ready for <see cref="Launch"/>.</summary>
    public Journey Quit(TimeSpan away = default)
    {
        var closed = Stage;
        closed.Dispose();
        closed.Clock.Advance(away);
        Stage = NewStage(folder, closed.Clock, closed.Log);
        Stage.Host.SystemLanguage = closed.Host.SystemLanguage;
        return this;
    }

    /// <summary>Another client of the same server, with a data folder of its own; not yet launched.</summary>
    public Journey OtherDevice()
    {
        var other = new Journey(NewFolder(), Server, Stage.Clock, Stage.Log, ownsServer: false);
        other.AcceptTerms();
        return other;
    }

    /// <summary>
    /// What every journey's player did on the first launch, long before it begins: a folder that already holds the
    /// settings keeps them.
    /// </summary>
    void AcceptTerms()
    {
        Stage.App.MakeCurrent();
        if (!SaveGameSystem.DoesSaveGameExist(nameof(SVGameSetting)))
            SaveGameSystem.SaveGame(new SVGameSetting { TransparencyPrivacy = true }, nameof(SVGameSetting));
    }

    /// <summary>Changes the player on the server, which tells the client, and lets the client take in what it was told.</summary>
    public Journey OnServer(Action<Player> change)
    {
        Server.Edit(PlayerId, change);
        return TakeIn();
    }

    /// <summary>
    /// Runs frames of no length until the client has taken in all that the server has sent it: what a server sends unasked
    /// holds no clock still, and on a busy machine it may come in only after many frames.
    /// </summary>
    public Journey TakeIn()
    {
        Stage.App.MakeCurrent();
        // An account that was deleted has nobody left to be sent anything.
        var sent = Server.PlayerIds is [var player, ..] ? Server.SentTo(player) : 0;
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        while (SocketConnector.Existing is { } link && link.IsConnected() && link.Received < sent && DateTime.UtcNow < deadline)
        {
            Stage.App.RunFrame(0);
            Thread.Sleep(1);
        }

        return this;
    }

    public T FromServer<T>(Func<Player, T> read) => Server.Read(PlayerId, read);

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (ownsServer)
                Server.Dispose();
            if (!keepsFolder)
                Directory.Delete(folder, recursive: true);
        }
    }

    static string NewFolder() => Directory.CreateTempSubdirectory("journey-").FullName;

    static Stage NewStage(string folder, SteppedClock clock, LogRecorder log) =>
        new(Path.Combine(folder, "client"), clock, log, showsPixels: Tour.IsOn);
}
