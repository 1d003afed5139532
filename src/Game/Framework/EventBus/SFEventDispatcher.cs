namespace Game.Framework.EventBus;

/// <summary>Calls the listeners of an event's type at once, newest first. A type is a text or an enum value's name.</summary>
public sealed class SFEventDispatcher(object owner)
{
    // The arrays are replaced, never changed, so listeners may come and go during a dispatch.
    readonly Dictionary<string, SFListenerSelector[]> listeners = [];

    /// <summary>False when the type is empty or the callback already listens to it.</summary>
    public bool AddEventListener(string type, SFListenerSelector callback)
    {
        if (type == "" || HasEventListener(type, callback))
            return false;
        listeners[type] = [.. ListenersOf(type), callback];
        return true;
    }

    public bool AddEventListener(Enum type, SFListenerSelector callback) => AddEventListener(type.ToString(), callback);

    public bool HasEventListener(string type, SFListenerSelector callback) => Array.IndexOf(ListenersOf(type), callback) >= 0;

    public bool RemoveEventListener(string type, SFListenerSelector callback)
    {
        if (!HasEventListener(type, callback))
            return false;
        listeners[type] = [.. listeners[type].Where(listener => listener != callback)];
        return true;
    }

    public bool RemoveEventListener(Enum type, SFListenerSelector callback) => RemoveEventListener(type.ToString(), callback);

    public void RemoveAllEventListenersWithTarget(object target)
    {
        foreach (var (type, callbacks) in listeners.ToArray())
            listeners[type] = [.. callbacks.Where(listener => listener.Target != target)];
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

    SFListenerSelector[] ListenersOf(string type) => listeners.GetValueOrDefault(type) ?? [];
}
