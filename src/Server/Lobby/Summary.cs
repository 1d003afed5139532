namespace Server.Lobby;

/// <summary>The counters of the activity summary; each is numbered as its field is.</summary>
public enum Activity
{
    FishR = 0,
    FishSr = 1,
    FishSsr = 2,
    DailyTask = 3,
    PartTimeJob = 4,
    FishHarvest = 5,
    Harvest = 6,
    Favourability = 7,
    DecorationScore = 8,
    Visitor = 9,
    FactoryProduct = 10,
}

/// <summary>What the player did today, and on the last day that they played.</summary>
public static class Summary
{
    // Counted out of sight, so that not every harvest has to carry the row.
    const string Running = "_summary";

    public static void Tally(this Player player, Activity activity, int count = 1) =>
        player.Row(Running)[Field(activity)] += count;

    [Command(WorldMapExtension.Code, WorldMapExtension.Summary)]
    static void Show(Call call)
    {
        Publish(call.Player, RecordKeys.SummaryToday);
        foreach (var record in (ReadOnlySpan<string>)[RecordKeys.SummaryToday, RecordKeys.SummaryBefore])
        {
            var rows = call.Player.Rows(record);
            if (rows.FirstOrDefault() is { } row)
                rows.Resend(row);
        }
    }

    [On]
    static void RollOver(Player player, DayStarted _)
    {
        // The player's first day has none before it.
        if (player.Rows(RecordKeys.SummaryToday).Count > 0)
            Publish(player, RecordKeys.SummaryBefore);
        player.Rows(Running).Clear();
        Publish(player, RecordKeys.SummaryToday);
    }

    static void Publish(Player player, string record)
    {
        var shown = player.Row(record);
        (shown["nd"], shown["lv"]) = (player.Id, player.Level);
        foreach (var activity in (int[])Enum.GetValuesAsUnderlyingType(typeof(Activity)))
            shown[Field(activity)] = player.Row(Running)[Field(activity)];
    }

    static string Field(Activity activity) => Field((int)activity);

    static string Field(int activity) => $"d{activity}";
}
