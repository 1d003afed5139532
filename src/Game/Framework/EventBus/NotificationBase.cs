namespace Game.Framework.EventBus;

/// <summary>A component singleton that owns an event dispatcher.</summary>
public abstract class NotificationBase<T> : ComponentSingleton<T>, IEventDispatcher
    where T : NotificationBase<T>
{
    readonly SFEventDispatcher dispatcher;

    protected NotificationBase() => dispatcher = new SFEventDispatcher(this);

    public SFEventDispatcher GetDispatcher() => dispatcher;
}
