namespace Game.UI.LoginPopups;

/// <summary>The pop-ups that are still to be shown.</summary>
public sealed class LoginTaskHandler
{
    Queue<ILoginTask> tasks = [];

    /// <summary>The last pop-up has been opened.</summary>
    public Action? onCompleted { get; set; }

    public void Add(ILoginTask task) => tasks.Enqueue(task);

    public void Sort() => tasks = new(tasks.OrderBy(task => task.Priority));

    /// <summary>Opens the next pop-up, unless the player is out visiting.</summary>
    public void Run()
    {
        if (CurrentPlayer.Instance.IsMe())
            Next();
    }

    public void Next()
    {
        if (tasks.TryDequeue(out var task))
            task.Execute();
        if (Empty())
            onCompleted?.Invoke();
    }

    public bool Empty() => tasks.Count == 0;

    public void Clear() => tasks.Clear();
}
