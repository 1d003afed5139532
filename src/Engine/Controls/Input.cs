namespace Engine.Controls;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>The pointer and the keys as they are in this frame.</summary>
public static class Input
{
    public static Vector2 Position => Queue.Position;

    public static Vector2 Delta => Queue.Delta;

    public static bool IsDown => Queue.IsDown;

    public static bool WentDown => Queue.WentDown;

    public static bool WentUp => Queue.WentUp;

    /// <summary>Notches turned away from the user in this frame.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>The mouse counts as one finger while its button is down, and in the frame of its release.</summary>
    public static int TouchCount => IsDown || WentUp ? 1 : 0;

    public static bool IsOverInterface => Queue.Pointer.Over is not null;

    /// <summary>The widget that takes the keyboard.</summary>
    public static IKeyboardTarget? Focus
    {
        get => Queue.Focus;
        set => Queue.Focus = value;
    }

    /// <summary>Where a host, or a test, puts what the user does.</summary>
    public static InputQueue Queue => App.Current.Input;

    public static Touch GetTouch(int index) => index < TouchCount
        ? new Touch(0, Position, Delta, WentDown ? TouchPhase.Began : WentUp ? TouchPhase.Ended
            : Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)
        : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Whether the key went down in this frame while no widget had the keyboard.</summary>
    public static bool WasPressed(Key key) => Queue.WasPressed(key);
}
