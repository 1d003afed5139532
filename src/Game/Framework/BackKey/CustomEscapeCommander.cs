namespace Game.Framework.BackKey;

/// <summary>A stack of back-key actions, at most one for each node. The newest is on top.</summary>
public sealed class CustomEscapeCommander
{
    /// <param name="Purge">The entry leaves the stack when it runs.</param>
    /// <remarks>A class, so that the stack is held in the same table type as other nodes' entries, not in one of its own.</remarks>
    public sealed record EscapeCommand(Node Target, Action? Action, bool Purge)
    {
        public bool Empty => Action is null;
    }

    readonly OrderedDictionary<Node, EscapeCommand> commands = [];

    public void Add(Node target, EscapeCommand command)
    {
        if (!commands.TryAdd(target, command))
            Log.Warning("The go entity has already pushed into dict");
    }

    public void Remove(Node target) => commands.Remove(target);

    public EscapeCommand Peek() => commands.GetAt(commands.Count - 1).Value;

    public bool Contains(Node target) => commands.ContainsKey(target);

    public bool Empty() => commands.Count == 0;

    public void Clear() => commands.Clear();
}
