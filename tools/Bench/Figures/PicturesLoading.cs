using Desktop.Windowing;
using Engine.Widgets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bench.Figures;

/// <summary>
/// The frames in the window while the town's pictures are still being read, as they are after a scene is loaded: what
/// they allocate, on every thread, and how long they take.
/// </summary>
static class PicturesLoading
{
    const int FrameCount = 60;
    const string Folder = "town";

    public static IEnumerable<Result> Measure()
    {
        var pictures = PicturePack.Open(Path.Combine(ChildProcess.GameFolder, "pictures.pack"));
        PicturePack.Use(pictures);
        using var window = new GameWindow(NullLogger.Instance, pictures) { VSync = false };
        using var game = Driver.Blank(new Stage(showsPixels: true));
        var frames = Frames.InWindow(game.Stage, window);

        // Each picture is read on another thread from the moment it is made.
        var (count, scene) = BuildScene();
        using var sampler = new AllocationSampler();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        game.Stage.Add(scene);
        var taken = new double[FrameCount];
        for (var frame = 0; frame < FrameCount; frame++)
            taken[frame] = Timing.Elapsed(frames.Run);
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - before;

        var detail = $"{count:N0} pictures, all threads; frames: median {new Samples(taken).Median:F1} ms, longest {taken.Max():F0} ms; kB a frame: {sampler.Largest(FrameCount)}";
        yield return new Result("allocation a frame while pictures are read", bytes / 1000.0 / FrameCount, Budget: 1, "kB")
        {
            Detail = detail,
        };
    }

    /// <summary>Every picture of the town, side by side on one screen.</summary>
    static (int Count, Node Scene) BuildScene()
    {
        var addresses = Directory.EnumerateFiles(Path.Combine(Repository.Content, "art", Folder), "*.svg")
            .Select(path => $"{Folder}/{Path.GetFileNameWithoutExtension(path)}")
            .Order(StringComparer.Ordinal)
            .ToList();
        var columns = (int)Math.Ceiling(Math.Sqrt(addresses.Count * Screen.DesignWidth / Screen.DesignHeight));
        var cell = Screen.DesignWidth / columns;
        var pieces = addresses.Select((address, index) => new Node()
            .MovedTo((index % columns + .5f) * cell / Screen.PixelsPerUnit, (index / columns + .5f) * cell / Screen.PixelsPerUnit)
            .Scaled(cell / 256)
            .With(new SpriteView(address)));
        var centre = new Vector2(Screen.DesignWidth, Screen.DesignHeight) / 2 / Screen.PixelsPerUnit;
        return (addresses.Count, new Node(
            "Pictures",
            new Node("Camera").MovedTo(centre.X, centre.Y).With(new Camera()),
            new Node("Town").Holding(pieces)));
    }
}
