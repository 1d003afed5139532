namespace Game.Town.Hud;

/// <summary>Tells the town's overlays when to get out of the way of a screenshot.</summary>
public static class ScreenshotStatusManager
{
    public enum EMode
    {
        Off,
        On,
    }

    static readonly PerLaunch<EMode> Current = new();
    static readonly PerLaunch<Action<EMode>?> Listeners = new();

    public static event Action<EMode> onUpdate
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static EMode Mode => Current.Value;

    public static void Set(EMode mode)
    {
        Current.Value = mode;
        Listeners.Value?.Invoke(mode);
    }
}
