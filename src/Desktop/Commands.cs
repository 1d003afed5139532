using Engine.Drawing;
using Engine.Figures;
using Desktop.Windowing;
using Engine.Services;
using Engine.Text;
using Game.Startup;
using Microsoft.Extensions.Logging;
using Server;

namespace Desktop;

/// <summary>The two things that the program does.</summary>
public static class Commands
{
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The pictures of the content, recorded when the program was built.</summary>
    static string PicturesFile { get; } = Path.Combine(AppContext.BaseDirectory, "pictures.pack");

    /// <summary>The content's figures, taken apart when the program was built.</summary>
    static string RigsFile { get; } = Path.Combine(AppContext.BaseDirectory, "rigs.pack");

    /// <param name="admin">
    /// Shows the game master's panel. A developer who plays against a server of their own, run alone, has it too.
    /// </param>
    /// <param name="olderArena">The local server serves the older arena.</param>
    public static void Play(string? dataFolder, string? routerUrl, bool admin = false, bool olderArena = false)
    {
        NativeHeap.ShareAmongThreads();
        NativeHeap.MapLargeBlocks();
        if (!File.Exists(Path.Combine(ContentFolder, "bundles.json")))
            throw new LaunchException($"The game's content is missing from {ContentFolder}.");

        using var data = DataFolder.Claim(dataFolder, DataFolder.ClientPart(routerUrl));
        using var log = new FileLog(Path.Combine(data.Path, "log.txt"));

        StartupProfile.DeleteOld(data.Path);

        // The server and the game get ready while the window opens.
        ProtectedStorage.OpenAhead(data.Path);
        var pictures = PicturePack.Open(PicturesFile);
        log.LogInformation("{Pictures}", pictures);
        PicturePack.Use(pictures);
        var rigs = RigPack.Open(RigsFile);
        log.LogInformation("{Rigs}", rigs);
        RigPack.Use(rigs);
        Task.Run(() => Launcher.Prepare(ContentFolder));
        var starting = routerUrl is null
            ? Task.Run(() => LocalServer.Open(OptionsFor(data.Root, log, port: 0, arena: olderArena ? ArenaKind.Older : ArenaKind.New)))
            : null;
        using var window = new GameWindow(log, pictures);
        using var server = starting?.GetAwaiter().GetResult();

        using var host = new DesktopHost(window, data.Path, log);
        using var app = new App(host);
        using var signals = new StopSignals(app.Quit);
        using var memory = new MemoryNote(line => log.LogInformation("{Memory}", line));

        // The server moves its neighbours in while the intro plays. If it cannot, the game ends and says why.
        server?.Ready.ContinueWith(_ => app.Post(app.Quit), TaskContinuationOptions.OnlyOnFaulted);
        Device.Hardware = Hardware.Probe();
        Launcher.Launch(ContentFolder, routerUrl ?? server!.RouterAddress, gameMaster: admin || routerUrl is not null);
        if (!Fonts.Covers('海'))
            Console.Error.WriteLine("tidehaven: Some text will be missing. Install a font such as Noto Sans CJK.");
        host.Run(app);
        if (server?.Ready is { IsFaulted: true } failed)
            failed.GetAwaiter().GetResult();
    }

    public static void Serve(string? dataFolder, int port, int gamePort, bool olderArena = false)
    {
        using var data = DataFolder.Claim(dataFolder, "server");
        using var log = new FileLog(Path.Combine(data.Path, "log.txt"));
        using var server = LocalServer.Start(OptionsFor(data.Root, log, port, gamePort, olderArena ? ArenaKind.Older : ArenaKind.New));
        using var stopped = new ManualResetEventSlim();
        using var signals = new StopSignals(stopped.Set);
        using var memory = new MemoryNote(line => log.LogInformation("{Memory}", line));
        Console.WriteLine(server.RouterAddress);
        stopped.Wait();
    }

    static ServerOptions OptionsFor(string dataRoot, ILogger log, int port, int gamePort = 0, ArenaKind arena = ArenaKind.New) =>
        new()
        {
            DataFolder = Path.Combine(dataRoot, "server"),
            ContentFolder = ContentFolder,
            Port = port,
            GamePort = gamePort,
            Logger = log,
            Arena = arena,
        };
}

/// <summary>
/// Earlier builds kept a profile of what the JIT compiled at a launch, and replayed it on another core at the next. The
/// image now holds nearly all that a launch runs, and the replay's compiling beside the launch's own kept some 1.5 to 2
/// MB more of the JIT's working memory and of the files' pages through a town's first seconds than compiling the
/// hundred and fifty or so methods that are left as each is first called, which costs the launch some 60 ms.
/// </summary>
static class StartupProfile
{
    /// <summary>Deletes the profiles that earlier builds left in the folder.</summary>
    public static void DeleteOld(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "startup*.profile"))
            File.Delete(file);
    }
}
