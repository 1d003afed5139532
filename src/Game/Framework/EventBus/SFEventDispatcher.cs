namespace Game.Framework.EventBus;

/// <summary>Calls the listeners of an event's type at once, newest first. A type is a text or an enum value's name.</summary>
public sealed class SFEventDispatcher(object owner)
{
    // Each type's listeners in an array that is replaced, never changed, so listeners may come and go during a dispatch.
    // The arrays are held as objects and made by hand: a dictionary, a builder and a filter of their own type would each
    // bring a family of types to every launch, and the bus is one of its first users.
    readonly Dictionary<string, object> listeners = [];

    static readonly SFListenerSelector[] None = new SFListenerSelector[0];

    /// <summary>False when the type is empty or the callback already listens to it.</summary>
    public bool AddEventListener(string type, SFListenerSelector callback)
    {
        if (type == "" || HasEventListener(type, callback))
            return false;
        var old = ListenersOf(type);
        var grown = new SFListenerSelector[old.Length + 1];
        Array.Copy(old, grown, old.Length);
        grown[old.Length] = callback;
        listeners[type] = grown;
        return true;
    }

    public bool AddEventListener(Enum type, SFListenerSelector callback) => AddEventListener(type.ToString(), callback);

    public bool HasEventListener(string type, SFListenerSelector callback) => Array.IndexOf((Array)ListenersOf(type), callback) >= 0;

    public bool RemoveEventListener(string type, SFListenerSelector callback)
    {
        if (!HasEventListener(type, callback))
            return false;
        listeners[type] = Without(ListenersOf(type), callback, target: null);
        return true;
    }

    public bool RemoveEventListener(Enum type, SFListenerSelector callback) => RemoveEventListener(type.ToString(), callback);

    public void RemoveAllEventListenersWithTarget(object target)
    {
        foreach (var type in listeners.Keys.ToArray())
            listeners[type] = Without(ListenersOf(type), callback: null, target);
    }

    /// <summary>Drops the listeners of one type. The empty type drops all, and only that returns true.</summary>
    public bool RemoveAllEventListeners(string type)
    {
        if (type == "")
            listeners.Clear();
        else
            listeners.Remove(type);
        return type == "";
    }

    public int DispatchEvent(string type, ISFEventData? data) => DispatchEvent(new SFEvent(type, owner) { data = data });

    /// <summary>Returns how many listeners the type had when the dispatch began.</summary>
    public int DispatchEvent(IEvent e)
    {
        var type = e.eventType;
        var callbacks = ListenersOf(type);
        for (var i = callbacks.Length - 1; i >= 0; i--)
        {
            if (HasEventListener(type, callbacks[i]))
                Log.Guard(callbacks[i].Invoke, (SFEvent)e);
        }

        return callbacks.Length;
    }

    SFListenerSelector[] ListenersOf(string type) =>
        listeners.TryGetValue(type, out var callbacks) ? (SFListenerSelector[])callbacks : None;

    /// <summary>The listeners but those equal to <paramref name="callback"/> and those of <paramref name="target"/>.</summary>
    static SFListenerSelector[] Without(SFListenerSelector[] callbacks, SFListenerSelector? callback, object? target)
    {
        var kept = new SFListenerSelector[callbacks.Length];
        var count = 0;
        foreach (var listener in callbacks)
        {
            if (callback is null ? listener.Target != target : listener != callback)
                kept[count++] = listener;
        }
        if (count == kept.Length)
            return kept;
        var shorter = new SFListenerSelector[count];
        Array.Copy(kept, shorter, count);
        return shorter;
    }
}
