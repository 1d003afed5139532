namespace Engine.Behaviours;

/// <summary>
/// Ticks a tree of tasks once a frame. Disabling it ends the running tasks; enabling it starts again from the root.
/// </summary>
public sealed class BehaviourTree(BehaviourTask root) : Component
{
    public const float FixedStep = .02f;

    readonly Dictionary<string, object> variables = [];
    float unstepped;
    bool awake;
    bool ticking;
    bool finished;
    bool resetWanted;

    /// <summary>Starts again in the frame after the root has ended.</summary>
    public bool Loops { get; init; }

    public TickStatus Status => root.Status;

    /// <summary>Told to stop or restart by one of its own tasks, which takes effect when that task returns.</summary>
    internal bool IsInterrupted { get; private set; }

    /// <summary>The variable of this name, made on first use.</summary>
    public Shared<T> Variable<T>(string name)
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new Shared<T>();
        return (Shared<T>)variable;
    }

    /// <summary>Ends the running tasks and resets all; the next tick begins at the root.</summary>
    public void Restart()
    {
        resetWanted = true;
        Interrupt();
    }

    protected override void OnDisable() => Interrupt();

    protected override void OnUpdate()
    {
        if (!awake)
        {
            awake = true;
            root.Wake(this);
        }

        if (finished)
            return;
        ticking = true;
        try
        {
            for (unstepped += Time.Delta; unstepped >= FixedStep; unstepped -= FixedStep)
                root.FixedTick();
            finished = root.Tick() != TickStatus.Running && !Loops;
        }
        finally
        {
            ticking = false;
            if (IsInterrupted)
                Interrupt();
        }
    }

    void Interrupt()
    {
        IsInterrupted = ticking;
        if (ticking)
            return;
        root.Abort();
        if (resetWanted && awake)
            root.Reset();
        finished = resetWanted = false;
    }
}
