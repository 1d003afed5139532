namespace Game.Net.Session;

/// <summary>Remembers the day on which it was made, by the device's calendar.</summary>
public sealed class GameTimeInspector
{
    readonly DateTime startDay = Time.LocalNow.Date;

    public bool IsToday() => Time.LocalNow.Date == startDay;
}
