namespace Engine.Core;

enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}

/// <summary>A behaviour attached to a <see cref="Core.Node"/>. Its hooks run only once the node is active in a scene.</summary>
public abstract class Component : IHasNode
{
    // A scene holds thousands of components: their states are bits of one field, where nine truths took a word more of
    // each component than the field does.
    Node? node;
    States states = States.Enabled;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    [Flags]
    enum States : ushort
    {
        Created = 1,
        Enabled = 1 << 1,
        Running = 1 << 2,
        Destroyed = 1 << 3,
        Visual = 1 << 4,
        Started = 1 << 5,
        QueuedToStart = 1 << 6,
        InUpdateLists = 1 << 7,
        Doomed = 1 << 8,
    }

    public bool Enabled
    {
        get => Is(States.Enabled);
        set
        {
            Set(States.Enabled, value);
            SyncRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning
    {
        get => Is(States.Running);
        private set => Set(States.Running, value);
    }

    public bool IsDestroyed
    {
        get => Is(States.Destroyed);
        private set => Set(States.Destroyed, value);
    }

    /// <summary>Among the components that start together, lower numbers start first.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>The node, or none while a builder is still setting this component's values.</summary>
    protected Node? NodeOrNone => node;

    /// <summary>
    /// This is a <see cref="Drawing.Visual"/>. The walks of every frame read it in place of asking whether each component
    /// is one: for a type that others derive from, that question goes through the runtime's cast helper.
    /// </summary>
    internal bool IsVisual
    {
        get => Is(States.Visual);
        private protected init => Set(States.Visual, value);
    }

    internal bool HasStarted
    {
        get => Is(States.Started);
        set => Set(States.Started, value);
    }

    internal bool IsQueuedToStart
    {
        get => Is(States.QueuedToStart);
        set => Set(States.QueuedToStart, value);
    }

    internal bool IsInUpdateLists
    {
        get => Is(States.InUpdateLists);
        set => Set(States.InUpdateLists, value);
    }

    internal bool IsDoomed
    {
        get => Is(States.Doomed);
        private set => Set(States.Doomed, value);
    }

    bool Created
    {
        get => Is(States.Created);
        set => Set(States.Created, value);
    }

    /// <summary>Runs the first step at once. The routine ends when the node deactivates.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.RoutineRunner.Start(this, steps);

    public void StopRoutines() => App.Current.RoutineRunner.StopAll(this);

    /// <summary>Calls back after some scaled seconds, unless the node deactivates first.</summary>
    public Routine After(float seconds, Action callback) => StartRoutine(WaitThen(Wait.Seconds(seconds), callback));

    public Routine After(Wait wait, Action callback) => StartRoutine(WaitThen(wait, callback));

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Remove()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        App.Current.Lifecycle.Doom(this);
    }

    /// <summary>Once, when the node first becomes active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Whether this component's class gives its own update and late update, as the flags 1 and 2.</summary>
    /// <remarks>
    /// Told by the methods that the hooks' delegates call, which the runtime finds without listing the class's methods
    /// by name, as a search for the hook would.
    /// </remarks>
    internal int OwnHooks() =>
        (Own(OnUpdate) ? 1 : 0) | (Own(OnLateUpdate) ? 2 : 0);

    static bool Own(Action hook) => hook.Method.DeclaringType != typeof(Component);

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>For the engine's own components: runs as soon as the component is put on a node, even inside a builder.</summary>
    private protected virtual void OnAttach() { }

    internal void Attach(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");
        node = owner;
        OnAttach();
    }

    internal void EnsureCreated()
    {
        if (Created || !Node.IsActive || Node.IsDoomed)
            return;
        Created = true;
        Run(Hook.Create);
    }

    internal void SyncRunning()
    {
        var shouldRun = Created && Enabled && !IsDestroyed && Node.IsActive;
        if (shouldRun == IsRunning || (shouldRun && Node.IsDoomed))
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            App.Current.Lifecycle.Enlist(this);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncRunning();
        if (Created)
            Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, node);
        }
    }

    bool Is(States state) => (states & state) != 0;

    void Set(States state, bool on) => states = on ? states | state : states & ~state;

    static IEnumerator<Wait> WaitThen(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
