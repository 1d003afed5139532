using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime;
using Desktop.Windowing;
using Engine.Collections;
using Engine.Drawing;
using Engine.Sound;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Runs an app in a real window, on the real clock.</summary>
public sealed unsafe class DesktopHost(GameWindow window, string dataFolder, ILogger logger) : IHost, IDisposable
{
    /// <summary>Longer gaps, such as a machine's sleep, are cut short so that nothing leaps.</summary>
    const float LongestFrame = 1;

    /// <summary>
    /// While hurried, the time left between frames shown, for each unit of time that the last took to draw. Every frame
    /// drawn holds up the steps of the launch that wait behind it, and those in between show little that is new.
    /// </summary>
    const int HurriedShare = 7;

    static readonly TimeSpan LongestHurriedGap = TimeSpan.FromSeconds(.25);

    readonly Speaker? speaker = Speaker.Open(logger);

    public string DataFolder => dataFolder;

    public TimeProvider Clock => TimeProvider.System;

    public ILogger Logger => logger;

    public IDisplay Display => window;

    public bool HasSoundDevice => speaker is not null;

    public string SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is not { Count: > 0 } ? "en"
                : $"{PtrToStringUTF8(locales[0].language)}-{PtrToStringUTF8(locales[0].country)}".TrimEnd('-');
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public Random CreateRandom() => new();

    public bool OpenUrl(Uri url)
    {
        if (SDL_OpenURL(url.AbsoluteUri))
            return true;
        Log.Warning($"No browser could be opened: {SDL_GetError()}");
        return false;
    }

    public void Notify(string title, string body) => window.CallForAttention($"{title} {body}");

    public void SetTextEntry(Rect? area) => window.SetTextEntry(area);

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public void Run(App app)
    {
        speaker?.Play(Audio.Mixer);
        var events = new EventPump(window, app);
        Action<SkiaSharp.SKCanvas, int, int> draw = Renderer.Current.Draw;

        // What the pictures of the scenes before leave free in the heaps would otherwise stay with the game, beside the
        // pictures and the garbage of the scenes that replace them: it goes back as soon as they are freed.
        var heaps = new HeapWatch();
        Renderer.Current.Freed += () =>
        {
            NativeHeap.GiveBack();
            heaps.GivenBack(NativeHeap.HeldFree());
        };
        var looked = Stopwatch.GetTimestamp();
        var drawing = TimeSpan.Zero;
        Action present = () =>
        {
            var start = Stopwatch.GetTimestamp();
            window.Present(draw);
            drawing = Stopwatch.GetElapsedTime(start);
        };
        var last = Stopwatch.GetTimestamp();
        var drawn = last;
        var launching = app.Hurried;
        if (!launching)
            NativeHeap.KeepEndsShort();
        var freed = 0;
        var settling = new Settling();
        while (!app.QuitRequested)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            if (app.IsPaused)
            {
                // No frames run while minimised; the timers catch up on the return.
                app.RunPaused();
                SDL_WaitEventTimeout(null, 250);
                last = Stopwatch.GetTimestamp();
                continue;
            }

            // A hurried app runs its frames back to back. Between those it shows it leaves a frame's time, or seven times
            // what the last one took to draw, so that drawing takes no more than an eighth of the time; but it never
            // stands still for longer than a quarter of a second.
            var shown = !app.Hurried || Stopwatch.GetElapsedTime(drawn, now) >= HurriedGap(drawing);
            if (shown && settling.BeforeDrawing(app.Hurried) == Settling.Collection.Compacting)
                Compact(heaps);
            app.RunFrame(Math.Min((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, LongestFrame), shown ? present : null);
            last = now;
            if (shown)
            {
                drawn = Stopwatch.GetTimestamp();

                // The first frame drawn at rest after a change of scenes makes their pictures, side by side on many
                // threads, and what each worked in is freed inside the heaps as the frame ends: it goes back at once,
                // not at a look a second or more later, so that it does not lie resident beside the new pictures.
                if (settling.Drawn(app.Hurried))
                    GiveBack(heaps);
            }

            // What the scenes before and the loading left in the collected heap's older generations would stay with the
            // game too, and only a full collection takes it back (see Settling).
            var replaced = Renderer.Current.PixelsFreed != freed;
            freed = Renderer.Current.PixelsFreed;
            var collection = settling.After(replaced, app.Hurried);
            if (collection == Settling.Collection.Beside)
                GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            if (!app.Hurried)
            {
                if (launching)
                {
                    LogLaunch();
                    NativeHeap.KeepEndsShort();
                }

                launching = false;
                if (Stopwatch.GetElapsedTime(looked, now) >= HeapWatch.Interval)
                {
                    looked = now;
                    LookAtHeaps(heaps);
                }

                Rest(Stopwatch.GetElapsedTime(now));
            }

            if (settling.Settled(shown, app.Hurried, Stopwatch.GetElapsedTime(0)) || collection == Settling.Collection.Compacting)
                Compact(heaps);
        }
    }

    /// <summary>
    /// What is freed inside the C library's heaps at rest goes back once it comes to 128 kB. Looking takes some
    /// 0.1 to 0.5 ms and giving back as long again, once a second at most, before a frame's rest.
    /// </summary>
    static void LookAtHeaps(HeapWatch heaps)
    {
        if (NativeHeap.HeldFree() is { } free && heaps.Due(free))
        {
            NativeHeap.GiveBack();
            heaps.GivenBack(free);
        }
    }

    /// <summary>
    /// Moves the live objects together and gives the rest of the collected heap back. The collector copies them into
    /// regions that it commits before it lets go of those they came from, some 2.5 MB at the end of a launch, so what the
    /// steps before freed inside the C library's heaps (the profile of what the JIT compiled, some 0.6 MB as it is
    /// written) goes back first rather than lie resident beside the copies. The buffers that the loading read through are
    /// let go of first as well: kept, they were copied among the live objects, and once the town had settled they lay
    /// dead in its older generations, which no collection comes for.
    /// </summary>
    static void Compact(HeapWatch heaps)
    {
        GiveBack(heaps);
        Buffers.Pool.Trim();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Gives back the whole pages that the heaps hold free, and weighs what is freed after against what is free then.</summary>
    static void GiveBack(HeapWatch heaps)
    {
        NativeHeap.GiveBack();
        heaps.GivenBack(NativeHeap.HeldFree());
    }

    /// <summary>What the start-up cost, once it has ended, for whoever looks into a slow one.</summary>
    /// <remarks>
    /// Its figures are whole numbers, rounded as a fixed format of no decimals would round them: the writer of decimals
    /// brings its arithmetic of large numbers to the launch for this line alone.
    /// </remarks>
    void LogLaunch()
    {
        var taken = SinceStart();
        logger.LogInformation(
            "The launch took {Milliseconds} ms and {Processor} ms of the processor; {Methods} methods were compiled in {Compiling} ms "
            + "({Here} of them in {HereCompiling} ms on this thread), {Allocated} MB allocated and {Collections} collections made, "
            + "which held the game up for {Paused} ms.",
            Whole(taken.TotalMilliseconds),
            Whole(Environment.CpuUsage.TotalTime.TotalMilliseconds),
            JitInfo.GetCompiledMethodCount(),
            Whole(JitInfo.GetCompilationTime().TotalMilliseconds),
            JitInfo.GetCompiledMethodCount(currentThread: true),
            Whole(JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds),
            Whole(GC.GetTotalAllocatedBytes() / 1e6),
            GC.CollectionCount(0),
            Whole(GC.GetTotalPauseDuration().TotalMilliseconds));
    }

    static long Whole(double figure) => (long)Math.Round(figure, MidpointRounding.AwayFromZero);

    /// <summary>
    /// How long ago the program started. On Linux the system's own figures say so (the process's start and the time since
    /// the machine's, in the hundredths of a second that it counts in), which keeps the library of processes out of a launch.
    /// </summary>
    internal static TimeSpan SinceStart()
    {
        if (!OperatingSystem.IsLinux())
            return SinceStartOfProcess();
        // The fields that follow the program's name, which stands in brackets and may hold spaces; the start is the 22nd.
        var status = File.ReadAllText("/proc/self/stat");
        var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
        var started = long.Parse(fields[19], CultureInfo.InvariantCulture) / 100.0;
        var up = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(up - started);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static TimeSpan SinceStartOfProcess()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    TimeSpan FrameTime => TimeSpan.FromSeconds(1.0 / Math.Max(window.TargetFrameRate, 15));

    TimeSpan HurriedGap(TimeSpan drawing) =>
        TimeSpan.FromTicks(Math.Clamp(HurriedShare * drawing.Ticks, FrameTime.Ticks, LongestHurriedGap.Ticks));

    public void Dispose() => speaker?.Dispose();

    /// <summary>Sleeps a little less than the frame has left, so that a vertical sync is not missed.</summary>
    void Rest(TimeSpan worked)
    {
        var left = FrameTime.TotalMilliseconds - worked.TotalMilliseconds - (window.VSync ? 1 : 0);
        if (left > 0)
            SDL_DelayNS((ulong)(left * 1e6));
    }
}

/// <summary>
/// Which full collection follows a frame of the window, once the scenes have been replaced. One that runs beside the game
/// leaves the room of the dead objects between the live ones, committed and resident; only one that moves the live
/// objects together gives it back, and that one holds the game up for some 20 ms. So it runs behind a change of scenes,
/// once, after the first frame in which the game does not hurry: when the launch hurried through its changes, they run
/// the collection beside the game instead, so as not to hold up the way to the town, and the one that moves follows
/// the frame that ends the hurry, before the town is first drawn at rest. Waiting for that drawing kept the launch's
/// garbage resident beside the pixels and the garbage of the town's first frame. A frame that the hurry draws makes the
/// new scenes' pictures, and the room left by the collection beside the game would be resident beside them: such a
/// frame, the first drawn after that collection, is preceded by one that moves, and the one at rest still follows.
/// </summary>
public sealed class Settling
{
    /// <summary>
    /// How long after the compaction that follows a change of scenes the heap is compacted once more, at the end of a
    /// frame drawn at rest. What the new scenes' first frames made and dropped (their pictures' texts and readers, the
    /// tables first asked for, the buffers that read them and the calls of the pictures read ahead and never drawn) lay
    /// in the youngest generation's pages and, once the town had settled, in the older ones', where no collection came
    /// for it: some 1.2 MB for 3.8 MB of live objects at half a minute. The collector commits room for the objects that
    /// it moves before it lets go of the rest, so this waits for the working memory that the JIT keeps after the launch
    /// to go, some 8 s in; the moving holds the game up for some 6 ms.
    /// </summary>
    public static readonly TimeSpan SettledAfter = TimeSpan.FromSeconds(10);

    bool pending;
    bool collectedBeside;
    bool compacted;
    bool settling;
    TimeSpan? compactedAt;

    public enum Collection { None, Beside, Compacting }

    /// <summary>The collection before a frame that is to be drawn.</summary>
    public Collection BeforeDrawing(bool hurried)
    {
        if (!(collectedBeside && hurried))
            return Collection.None;
        collectedBeside = false;
        return Collection.Compacting;
    }

    /// <summary>
    /// Tells, after a frame that was drawn, whether it was the first drawn at rest since the collection that moves: the
    /// one that made the new scenes' pictures.
    /// </summary>
    public bool Drawn(bool hurried)
    {
        if (!compacted || hurried)
            return false;
        compacted = false;
        return true;
    }

    /// <summary>
    /// Tells, as a frame ends, whether it is the first drawn at rest <see cref="SettledAfter"/> or more after the frame of
    /// the compaction that followed a change of scenes, after which the heap is compacted once more.
    /// </summary>
    /// <param name="now">The time as the frame ends, on any clock that only goes forward.</param>
    public bool Settled(bool drawn, bool hurried, TimeSpan now)
    {
        if (!settling)
            return false;
        compactedAt ??= now;
        if (!drawn || hurried || now - compactedAt < SettledAfter)
            return false;
        (settling, compactedAt) = (false, null);
        return true;
    }

    public Collection After(bool replaced, bool hurried)
    {
        pending |= replaced;
        if (pending && !hurried)
        {
            pending = false;
            collectedBeside = false;
            compacted = true;
            (settling, compactedAt) = (true, null);
            return Collection.Compacting;
        }

        if (!(replaced && hurried))
            return Collection.None;
        collectedBeside = true;
        return Collection.Beside;
    }
}
