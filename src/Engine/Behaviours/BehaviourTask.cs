namespace Engine.Behaviours;

/// <summary>What a task reports when it is ticked.</summary>
public enum TickStatus
{
    Inactive,
    Failure,
    Success,
    Running,
}

/// <summary>A step of a <see cref="BehaviourTree"/>. Actions derive from it directly.</summary>
public abstract class BehaviourTask
{
    BehaviourTree? tree;

    /// <summary>The result of the latest tick; inactive before the first and after an abort.</summary>
    public TickStatus Status { get; private set; }

    protected BehaviourTree Tree => tree ?? throw new InvalidOperationException($"This {GetType().Name} is not awake yet.");

    /// <summary>The node that carries the tree.</summary>
    protected Node Node => Tree.Node;

    private protected BehaviourTask[] Children { get; init; } = [];

    /// <summary>Once, before the tree's first tick.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Each time the tree enters this task, just before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual TickStatus OnUpdate() => TickStatus.Success;

    /// <summary>Every <see cref="BehaviourTree.FixedStep"/> seconds while this task is running.</summary>
    protected virtual void OnFixedUpdate() { }

    /// <summary>Each time the tree leaves this task, also by an abort.</summary>
    protected virtual void OnEnd() { }

    /// <summary>When the tree is told to restart.</summary>
    protected virtual void OnReset() { }

    internal void Wake(BehaviourTree owner)
    {
        tree = owner;
        OnAwake();
        foreach (var child in Children)
            child.Wake(owner);
    }

    internal TickStatus Tick()
    {
        // Once a task has stopped its own tree, nothing more may start.
        if (Tree.IsInterrupted)
            return TickStatus.Running;
        if (Status != TickStatus.Running)
        {
            Status = TickStatus.Running;
            OnStart();
        }

        Status = OnUpdate();
        if (Status != TickStatus.Running)
            End();
        return Status;
    }

    internal void FixedTick()
    {
        if (Status != TickStatus.Running || Tree.IsInterrupted)
            return;
        OnFixedUpdate();
        foreach (var child in Children)
            child.FixedTick();
    }

    internal void Abort()
    {
        if (Status != TickStatus.Running)
            return;
        Status = TickStatus.Inactive;
        End();
    }

    internal void Reset()
    {
        OnReset();
        foreach (var child in Children)
            child.Reset();
    }

    void End()
    {
        foreach (var child in Children)
            child.Abort();
        OnEnd();
    }
}
