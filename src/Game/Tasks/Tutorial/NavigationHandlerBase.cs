namespace Game.Tasks.Tutorial;

/// <summary>One step of the way to a chapter's place; when it is done the next step runs, or the way is complete.</summary>
public abstract class NavigationHandlerBase
{
    public Action? Complete { get; set; }

    public NavigationHandlerBase? nextHandler { get; set; }

    public abstract void Execute();

    public virtual void Done()
    {
        if (nextHandler is not null)
            nextHandler.Execute();
        else
            Complete?.Invoke();
    }
}
