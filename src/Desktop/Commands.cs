using System.Reflection;
using Engine.Drawing;
using Engine.Figures;
using System.Runtime;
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

        // What the JIT had to compile in the last run of this build, it now compiles ahead on another core.
        StartupProfile.Start(data.Path, StartupProfile.ProgramModules);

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
        StartupProfile.End();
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
/// The profile of what the JIT compiled at a launch, kept for each build of the program. Replaying a profile loads every
/// library that its methods came from, and the run records them all again, so a profile that a run of another build
/// wrote (one that read the old secrets, say) would go on loading libraries that no launch of this build needs.
/// </summary>
static class StartupProfile
{
    /// <summary>The modules whose code a launch runs: the program's own, and the runtime's core that it carries.</summary>
    public static Module[] ProgramModules =>
        [typeof(Commands).Module, typeof(Launcher).Module, typeof(PicturePack).Module, typeof(LocalServer).Module, typeof(object).Module];

    /// <summary>Replays this build's profile from the folder, if it has one, and records it anew.</summary>
    public static void Start(string folder, IEnumerable<Module> modules)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(Claim(folder, modules));
    }

    /// <summary>
    /// Writes the profile once the launch has ended, or as the game quits if it never did. What the JIT compiles after it
    /// would otherwise be compiled ahead at the start of every launch after, with the libraries that it comes from: what
    /// closing loads, such as the metadata reader for the stack trace of a fault of a connection closed under it, and
    /// what the town ran later, such as the screens that a player opened or the note of memory that SIGUSR1 asks for
    /// (after one such note, the next launch held some 3.5 MB more in the C library's heaps through the town's first
    /// seconds). A second call does nothing.
    /// </summary>
    public static void End() => ProfileOptimization.StartProfile(null);

    /// <summary>The name of this build's profile in the folder, where the profiles of other builds are deleted.</summary>
    public static string Claim(string folder, IEnumerable<Module> modules)
    {
        var name = NameFor(modules);
        foreach (var file in Directory.EnumerateFiles(folder, "startup*.profile"))
        {
            if (Path.GetFileName(file) != name)
                File.Delete(file);
        }

        return name;
    }

    /// <summary>A name that changes whenever any of the modules is built anew, from their version ids.</summary>
    public static string NameFor(IEnumerable<Module> modules)
    {
        // FNV-1a over the ids' bytes, in order.
        var hash = 14695981039346656037UL;
        Span<byte> id = stackalloc byte[16];
        foreach (var module in modules)
        {
            module.ModuleVersionId.TryWriteBytes(id);
            foreach (var part in id)
                hash = (hash ^ part) * 1099511628211UL;
        }

        return $"startup-{hash:x16}.profile";
    }
}
