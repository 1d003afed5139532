namespace Server.Minigames;

/// <summary>
/// The tries that each scheduled mini-game allows. A game that has used them all cools down, and the player may buy
/// the rest of the cool-down off while its schedule is open: a coin of the shop for every minute begun.
/// </summary>
public static class MiniGames
{
    public const int CoolDownCurrency = 900000002;
    public const int DefaultTries = 5;
    public const int DefaultCoolDownSeconds = 10800;

    [Command(MiniGameExtension.Code, MiniGameExtension.CoolDown)]
    static void BuyOffCoolDown(Call call)
    {
        var player = call.Player;
        Prepare(player);
        var cooling = Cooling(player).Where(row => call.Tables["mini_schedule_def"].Find(row.Key)?.IsOpen(call.Now) == true).ToList();
        if (cooling.Count == 0)
            throw Refusal.NotReady;

        var price = cooling.Sum(row => CostOf(row.SecondsLeft(call.Now)));
        if (price > 0)
            player.Pay(CoolDownCurrency, price);
        foreach (var row in cooling)
            Refill(row, call.Now);
    }

    /// <summary>One coin for every minute begun.</summary>
    public static int CostOf(double seconds)
    {
        var whole = Math.Max((int)seconds, 0);
        return whole / 60 + (whole % 60 > 0 ? 1 : 0);
    }

    /// <summary>Gives the player a row for every scheduled game and refills those whose cool-down has run out.</summary>
    public static void Prepare(Player player)
    {
        var rows = player.Rows(RecordKeys.MiniGames);
        foreach (var schedule in player.Tables["mini_schedule_def"])
        {
            var row = rows.Find(schedule.Id);
            if (row is null)
            {
                row = rows.Add(schedule.Id, new Row { ["nd"] = player.Id, ["id"] = schedule.Id });
                Refill(row, player.World.Now);
            }
            else if (row["c"] < 1 && row.SecondsLeft(player.World.Now) <= 0)
                Refill(row, player.World.Now);
        }
    }

    /// <summary>Takes one try; the last one starts the cool-down.</summary>
    public static void Spend(Player player, int scheduleId)
    {
        Prepare(player);
        var row = player.Rows(RecordKeys.MiniGames).Get(scheduleId);
        if (row["c"] < 1)
            throw Refusal.NotReady;
        row["c"] -= 1;
        if (row["c"] == 0)
            row.EndsAt = player.World.Now + TimeSpan.FromSeconds(row["d2"]);
    }

    static IEnumerable<Row> Cooling(Player player) => player.Rows(RecordKeys.MiniGames).Where(row => row["c"] < 1);

    static void Refill(Row row, DateTimeOffset now)
    {
        row["d1"] = row["d1"] > 0 ? row["d1"] : DefaultTries;
        row["d2"] = row["d2"] > 0 ? row["d2"] : DefaultCoolDownSeconds;
        row["c"] = row["d1"];
        row.EndsAt = now;
    }

    [On]
    static void Complete(Player player, LoggingIn _) => Prepare(player);
}
