namespace Game.Framework.BackKey;

/// <summary>A stack of back-key actions, at most one for each node. The newest is on top.</summary>
public sealed class CustomEscapeCommander
{
    /// <summary>One entry: a plain class, since nothing compares, copies or prints entries.</summary>
    /// <param name="purge">The entry leaves the stack when it runs.</param>
    public sealed class EscapeCommand(Node target, Action? action, bool purge)
    {
        public Node Target { get; } = target;
        public Action? Action { get; } = action;
        public bool Purge { get; } = purge;
        public bool Empty => Action is null;
    }

    // The commands in order of registration, each an EscapeCommand, found by the node it was registered for. A stack
    // holds a few entries, and a list of plain objects is a collection the runtime has already.
    readonly List<object> commands = [];
    readonly List<Node> targets = [];

    public void Add(Node target, EscapeCommand command)
    {
        if (IndexOf(target) >= 0)
        {
            Log.Warning("The go entity has already pushed into dict");
            return;
        }

        targets.Add(target);
        commands.Add(command);
    }

    public void Remove(Node target)
    {
        if (IndexOf(target) is var at and >= 0)
        {
            targets.RemoveAt(at);
            commands.RemoveAt(at);
        }
    }

    public EscapeCommand Peek() => (EscapeCommand)commands[^1];

    public bool Contains(Node target) => IndexOf(target) >= 0;

    public bool Empty() => commands.Count == 0;

    public void Clear()
    {
        targets.Clear();
        commands.Clear();
    }

    int IndexOf(Node target)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (ReferenceEquals(targets[i], target))
                return i;
        }

        return -1;
    }
}
