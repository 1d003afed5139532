using System.Diagnostics;
using System.Collections.Concurrent;
using Engine.Controls;
using Engine.Drawing;

namespace Engine.Core;

/// <summary>The moments of a frame at which engine systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>Before any component: pointer and key events are delivered.</summary>
    Input,

    /// <summary>After the updates and routines: tweens, figures, triggers.</summary>
    Animation,

    /// <summary>After the late updates and destructions, just before drawing.</summary>
    Layout,

    /// <summary>In place of frames, a few times a second while the window is minimised.</summary>
    Paused,
}

/// <summary>One running game: its scenes, its clock and its main loop. It belongs to the thread that created it.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly LaunchSlots slots = new();
    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Action>[] systems = [[], [], [], []];
    readonly CancellationTokenSource lifetime = new();
    /// <summary>Who heard of the pause, none until the first.</summary>
    List<Component>? toResume;
    int workInFlight;
    long hurriedUntil;

    public App(IHost host)
    {
        Host = host;
        Random = host.CreateRandom();
        MakeCurrent();
        Persistent = new Scene("Persistent");
        Routines = Persistent.Root.Add(new RoutineHost());
        EveryFrame(FramePhase.Input, Input.Step);
        EveryFrame(FramePhase.Layout, Canvas.LayOutAll);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    public IHost Host { get; }

    /// <summary>Holds the nodes that are kept across scene loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Owns the routines that belong to no component.</summary>
    public Component Routines { get; }

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Cancelled when the app ends, so that background work stops with it.</summary>
    public CancellationToken Stopping => lifetime.Token;

    public bool HasWorkInFlight => Volatile.Read(ref workInFlight) > 0;

    /// <summary>
    /// While true, a host runs frames back to back instead of resting until the next one is due. A start-up is a chain of
    /// short steps that each wait for a frame, so the game hurries until it stands and takes input.
    /// </summary>
    public bool Hurried => Stopwatch.GetTimestamp() < hurriedUntil;

    /// <summary>Hurries for at most so long, in case what ends the hurry never comes.</summary>
    public void Hurry(TimeSpan longest) => hurriedUntil = Stopwatch.GetTimestamp() + (long)(longest.TotalSeconds * Stopwatch.Frequency);

    public void EndHurry() => hurriedUntil = 0;

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal InputQueue Input { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner RoutineRunner { get; } = new();

    internal SceneStack SceneStack { get; } = new();

    /// <summary>Makes this the app of the calling thread; only a thread that drives several apps needs it.</summary>
    public void MakeCurrent()
    {
        current = this;
        LaunchSlots.Current = slots;
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Marks I/O as in flight until disposed; a stepped clock holds still meanwhile. Any thread may call it.</summary>
    public IDisposable BeginWork() => new Work(this);

    public void EveryFrame(FramePhase phase, Action system) => systems[(int)phase].Add(system);

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame; <paramref name="draw"/> is called between layout and the end-of-frame routines.</summary>
    public void RunFrame(float seconds, Action? draw = null)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        SceneStack.Step();
        Lifecycle.RunStarts();
        RunSystems(FramePhase.Input);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        RoutineRunner.Step(endOfFrame: false);
        RunSystems(FramePhase.Animation);
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Lifecycle.RunDestructions();
        RunSystems(FramePhase.Layout);
        draw?.Invoke();
        RoutineRunner.Step(endOfFrame: true);
        Lifecycle.RunDestructions();
    }

    /// <summary>What a host calls in place of <see cref="RunFrame"/> while the app is paused.</summary>
    public void RunPaused() => RunSystems(FramePhase.Paused);

    /// <summary>Tells every active component that the window was minimised, and the same ones that it was restored.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        var listeners = paused ? Scenes.FindAll<Component>() : toResume;
        toResume = paused ? listeners : null;
        if (listeners is not null)
            Broadcast(paused ? Hook.Pause : Hook.Resume, listeners);
    }

    public void Dispose()
    {
        if (lifetime.IsCancellationRequested)
            return;
        MakeCurrent();
        Broadcast(Hook.Quit, Scenes.FindAll<Component>());
        SceneStack.UnloadAll();
        Persistent.Root.DestroyNow();
        lifetime.Cancel();
    }

    static void Broadcast(Hook hook, List<Component> listeners)
    {
        foreach (var component in listeners.Where(component => !component.IsDestroyed))
            component.Run(hook);
    }

    void RunSystems(FramePhase phase)
    {
        var list = systems[(int)phase];
        for (var i = 0; i < list.Count; i++)
            Log.Guard(list[i]);
    }

    sealed class RoutineHost : Component;

    sealed class Work : IDisposable
    {
        App? app;

        public Work(App app)
        {
            this.app = app;
            Interlocked.Increment(ref app.workInFlight);
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref app, null) is { } owner)
                Interlocked.Decrement(ref owner.workInFlight);
        }
    }
}
