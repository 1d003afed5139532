namespace Engine.Core;

/// <summary>Frame time in seconds, and the device's calendar clock.</summary>
public static class Time
{
    /// <summary>The length of this frame. It is 0 while a stepped clock holds still.</summary>
    public static float Delta => App.Current.Clock.Delta;

    public static float UnscaledDelta => App.Current.Clock.UnscaledDelta;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Now => (float)App.Current.Clock.Now;

    public static float UnscaledNow => (float)App.Current.Clock.UnscaledNow;

    public static long Frame => App.Current.Clock.Frame;

    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    public static TimeProvider Clock => App.Current.Host.Clock;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
}
