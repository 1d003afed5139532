namespace Game.Framework.BackKey;

/// <summary>Keeps the back-key actions of the open scenes and dialogs.</summary>
public sealed class CustomEscapeManager : ComponentSingleton<CustomEscapeManager>, ICustomEscapeExtension
{
    readonly CustomEscapeCommander commander = new();

    public bool Active { get; set; }

    /// <summary>Nothing open has asked for the back key.</summary>
    public bool Empty => commander.Empty();

    public override void Init() => Active = true;

    public override void DoClear() => commander.Clear();

    /// <summary>The target has an entry on the stack.</summary>
    public bool Holds(Node target) => commander.Contains(target);

    public void Register(Node target, Action? action, bool purge)
    {
        if (Active)
            commander.Add(target, new(target, action, purge));
    }

    public void Unregister(Node target)
    {
        if (Active)
            commander.Remove(target);
    }

    /// <summary>Runs the newest action.</summary>
    public void Execute()
    {
        if (commander.Empty() || commander.Peek() is not { Action: { } action } top)
            return;

        if (top.Purge)
            commander.Remove(top.Target);
        action();
    }
}
