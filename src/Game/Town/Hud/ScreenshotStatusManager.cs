namespace Game.Town.Hud;

/// <summary>Tells the town's overlays when to get out of the way of a screenshot.</summary>
public static class ScreenshotStatusManager
{
    public enum EMode
    {
        Off,
        On,
    }

    static readonly PerLaunch Current = new();
    static readonly PerLaunch Listeners = new();

    public static event Action<EMode> onUpdate
    {
        add => Listeners.Value = Listening + value;
        remove => Listeners.Value = Listening - value;
    }

    public static EMode Mode => Current.Value is EMode mode ? mode : EMode.Off;

    static Action<EMode>? Listening => (Action<EMode>?)Listeners.Value;

    public static void Set(EMode mode)
    {
        Current.Value = mode;
        Listening?.Invoke(mode);
    }
}
