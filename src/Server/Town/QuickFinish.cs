namespace Server.Town;

/// <summary>When a countdown counts as over, and what it costs to end one early.</summary>
public static class QuickFinish
{
    public const int Currency = GoodsConverter.ArenaCoin;

    /// <summary>The client counts whole seconds on a beat of its own, so it may reach zero a little early.</summary>
    const int GraceSeconds = 2;

    public static bool IsOver(this Row row, DateTimeOffset now) => row.SecondsLeft(now) <= GraceSeconds;

    /// <summary>Charges one coin for each started minute that is left, and ends the countdown.</summary>
    public static void PayToFinish(this Player player, Row row)
    {
        var now = player.World.Now;
        if (!row.IsOver(now))
            player.Pay(Currency, (int)Math.Ceiling((row.SecondsLeft(now) - GraceSeconds) / 60.0));
        row.EndsAt = now;
    }
}
