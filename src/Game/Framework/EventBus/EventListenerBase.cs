namespace Game.Framework.EventBus;

/// <summary>A base for objects that raise events of their own, apart from the game's bus.</summary>
public abstract class EventListenerBase : IEventDispatcher
{
    readonly SFEventDispatcher dispatcher;

    protected EventListenerBase() => dispatcher = new SFEventDispatcher(this);

    public bool AddEventListener(string type, SFListenerSelector callback) => dispatcher.AddEventListener(type, callback);

    public int DispatchEvent(string type, ISFEventData? data) => dispatcher.DispatchEvent(type, data);

    public int DispatchEvent(IEvent e) => dispatcher.DispatchEvent(e);

    public virtual SFEventDispatcher GetDispatcher() => dispatcher;
}
