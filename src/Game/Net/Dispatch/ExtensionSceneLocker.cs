namespace Game.Net.Dispatch;

/// <summary>Named holds on the dispatcher: while any is taken, commands wait.</summary>
public sealed class ExtensionSceneLocker
{
    readonly HashSet<string> names = [];

    public void Lock(string name) => names.Add(name);
    public void Unlock(string name) => names.Remove(name);
    public bool IsLock() => names.Count > 0;
}
