using Game.Framework.Timers;

namespace Game.Data;

/// <summary>For the tables that keep their dates as texts.</summary>
static class TableDates
{
    /// <summary>The date on the scale of the server's total seconds, whatever zone the device is in.</summary>
    public static long SecondsOf(string date) => GameServerDateTime.ToUnixSeconds(GameUtils.ConvertStringToDataTime(date));
}
