namespace Game.Framework.EventBus;

/// <summary>An object that owns an event dispatcher.</summary>
public interface IEventDispatcher
{
    SFEventDispatcher GetDispatcher();
}
