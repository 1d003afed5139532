namespace Game.Net.Dispatch;

/// <summary>Lets any object observe each command just after a scene controller has handled it.</summary>
public static class ExtensionProxy
{
    static readonly PerLaunch onUpdate = new();

    public static void Register(Action<ProtoCmd> observer) => onUpdate.Value = Observers + observer;
    public static void Unregister(Action<ProtoCmd> observer) => onUpdate.Value = Observers - observer;
    public static void Dispatch(ProtoCmd cmd) => Observers?.Invoke(cmd);

    static Action<ProtoCmd>? Observers => (Action<ProtoCmd>?)onUpdate.Value;
}
