namespace Game.UI.LoginPopups;

/// <summary>The pop-ups that are still to be shown.</summary>
public sealed class LoginTaskHandler
{
    // A handful, in the order of their priority once sorted; the first is the next. Held as objects, in a list of the kind
    // that the tables' groups use: a list over the task type brought a family of types of its own.
    readonly List<object> tasks = [];

    /// <summary>The last pop-up has been opened.</summary>
    public Action? onCompleted { get; set; }

    public void Add(ILoginTask task) => tasks.Add(task);

    /// <summary>By priority; of two alike, the one added first stays first.</summary>
    public void Sort()
    {
        for (var next = 1; next < tasks.Count; next++)
        {
            var task = (ILoginTask)tasks[next];
            var place = next;
            for (; place > 0 && ((ILoginTask)tasks[place - 1]).Priority > task.Priority; place--)
                tasks[place] = tasks[place - 1];
            tasks[place] = task;
        }
    }

    /// <summary>Opens the next pop-up, unless the player is out visiting.</summary>
    public void Run()
    {
        if (CurrentPlayer.Instance.IsMe())
            Next();
    }

    public void Next()
    {
        if (tasks.Count > 0)
        {
            var task = (ILoginTask)tasks[0];
            tasks.RemoveAt(0);
            task.Execute();
        }
        if (Empty())
            onCompleted?.Invoke();
    }

    public bool Empty() => tasks.Count == 0;

    public void Clear() => tasks.Clear();
}
