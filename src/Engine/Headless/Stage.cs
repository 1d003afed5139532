using System.Diagnostics;
using Engine.Controls;

namespace Engine.Headless;

/// <summary>
/// An app on the headless host, stepped by hand. A logged error that nobody expected is thrown at the next step or at the end.
/// </summary>
public sealed class Stage : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    /// <summary>How long, in real time, work in flight may hold the clock before it is taken for stalled.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    readonly string? temporaryFolder;
    bool workIsStalled;

    /// <summary>Without a data folder it uses a fresh one and deletes it at the end.</summary>
    public Stage(
        string? dataFolder = null, SteppedClock? clock = null, LogRecorder? log = null, int seed = 1, bool showsPixels = false)
    {
        Clock = clock ?? new SteppedClock(DefaultStart);
        Log = log ?? new LogRecorder();
        dataFolder ??= temporaryFolder = Directory.CreateTempSubdirectory("stage-").FullName;
        Directory.CreateDirectory(dataFolder);
        Host = new HeadlessHost(dataFolder, Clock, Log) { Seed = seed, ShowsPixels = showsPixels };
        App = new App(Host);
    }

    public static DateTimeOffset DefaultStart => new(2027, 3, 10, 4, 0, 0, TimeSpan.Zero);

    public App App { get; }

    public HeadlessHost Host { get; }

    public SteppedClock Clock { get; }

    public LogRecorder Log { get; }

    /// <summary>Errors containing one of these texts are dropped in place of being thrown.</summary>
    public List<string> ToleratedErrors { get; } = [];

    /// <summary>Puts a node into the active scene, which creates its components.</summary>
    public T Add<T>(T item) where T : IHasNode
    {
        item.Node.SetParent(Scenes.Active.Root);
        return item;
    }

    /// <summary>Puts a component on a new node of the active scene.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Runs frames of a fixed length. While work is in flight, frames of no length run until it ends.</summary>
    public Stage Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            HoldForWork();
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            App.RunFrame(seconds);
            ThrowLoggedErrors();
        }

        return this;
    }

    /// <summary>Presses at one screen point, moves to another over a few frames and lets go there.</summary>
    public Stage Drag(Vector2 from, Vector2 to, int moves = 4)
    {
        Input.Queue.Move(from);
        Input.Queue.Press();
        Step();
        for (var move = 1; move <= moves; move++)
        {
            Input.Queue.Move(Vector2.Lerp(from, to, (float)move / moves));
            Step();
        }

        Input.Queue.Release();
        return Step();
    }

    public Stage Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - .01f));

    /// <summary>Steps until the condition holds, and tells whether it did within so many seconds of game time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 30)
    {
        App.MakeCurrent();
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                return false;
            Step();

            // What a peer sends unasked is not counted as work in flight, so give its threads a moment too.
            if (seconds - left > 3)
                Thread.Sleep(1);
        }

        return true;
    }

    public Stage RunUntil(Func<bool> condition, float seconds = 30) =>
        TryRunUntil(condition, seconds) ? this : throw new TimeoutException($"The condition did not hold within {seconds} s.");

    /// <summary>Runs an action that must log an error containing a text.</summary>
    public void ExpectError(string containing, Action action)
    {
        var before = Log.Lines.Count(line => line.Contains(containing));
        ToleratedErrors.Add(containing);
        action();
        ThrowLoggedErrors();
        ToleratedErrors.Remove(containing);
        if (Log.Lines.Count(line => line.Contains(containing)) == before)
            throw new InvalidOperationException($"No error containing \"{containing}\" was logged.");
    }

    public void Dispose()
    {
        App.Dispose();
        if (temporaryFolder is not null && Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
        ThrowLoggedErrors();
    }

    void HoldForWork()
    {
        var start = Stopwatch.GetTimestamp();
        workIsStalled &= App.HasWorkInFlight;
        while (App.HasWorkInFlight && !workIsStalled)
        {
            App.RunFrame(0);
            ThrowLoggedErrors();
            if (App.HasWorkInFlight)
                Thread.Sleep(1);
            workIsStalled = Stopwatch.GetElapsedTime(start) > Patience;
        }
    }

    void ThrowLoggedErrors()
    {
        if (!Log.HasErrors)
            return;
        foreach (var text in ToleratedErrors)
            Log.TakeErrors(text);
        if (Log.TakeErrors() is { Count: > 0 } errors)
            throw new InvalidOperationException($"An error was logged:\n{string.Join("\n\n", errors.Take(3))}");
    }
}
