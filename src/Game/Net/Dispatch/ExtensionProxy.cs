namespace Game.Net.Dispatch;

/// <summary>Lets any object observe each command just after a scene controller has handled it.</summary>
public static class ExtensionProxy
{
    static readonly PerLaunch<Action<ProtoCmd>?> onUpdate = new();

    public static void Register(Action<ProtoCmd> observer) => onUpdate.Value += observer;
    public static void Unregister(Action<ProtoCmd> observer) => onUpdate.Value -= observer;
    public static void Dispatch(ProtoCmd cmd) => onUpdate.Value?.Invoke(cmd);
}
