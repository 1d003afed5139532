namespace Engine.Behaviours;

/// <summary>Runs one child again and again, once a tick at most, for as long as <see cref="CanExecute"/> allows.</summary>
public abstract class Decorator : BehaviourTask
{
    protected Decorator(BehaviourTask child) => Children = [child];

    protected abstract bool CanExecute();

    protected virtual void OnChildExecuted(TickStatus status) { }

    /// <summary>Turns the child's last result into this task's.</summary>
    protected virtual TickStatus Decorate(TickStatus status) => status;

    protected sealed override TickStatus OnUpdate()
    {
        if (Children[0].Status != TickStatus.Running && !CanExecute())
            return TickStatus.Failure;
        var status = Children[0].Tick();
        if (status == TickStatus.Running)
            return status;
        OnChildExecuted(status);
        return CanExecute() ? TickStatus.Running : Decorate(status);
    }
}
