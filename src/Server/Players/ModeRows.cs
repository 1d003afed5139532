/*
 * Resets the game modes' daily counters and brings their energy up to date. Player.Raise reaches
 * the two listeners: Renew when NewDay.CatchUp starts a day, and Complete at each login. Both end
 * in BringUpToDate, which makes missing rows. A login that starts a new day runs it twice, so its
 * steps must leave progress already made alone.
 */
namespace Server.Players;

/// <summary>
/// The one-per-player rows that the client cannot start without, whether or not their mode has ever been played,
/// and their daily allowances.
/// </summary>
static class ModeRows
{
    const int FreeDollUses = 3;
    const int DailyStallPurchases = 20;
    const int FirstTourReward = 1;

    static ReadOnlySpan<int> MergeModes => [1, 2];

    [On]
    static void Renew(Player player, DayStarted _)
    {
        Zero(Own(player, RecordKeys.Arena), "c", "d0", "d1");
        Zero(Own(player, RecordKeys.Stories), "c");
        Zero(Own(player, RecordKeys.Racing), "c");
        Zero(Own(player, RecordKeys.Chapters), "c");
        // Zero returns the row it cleared, so the one field that does not restart at 0 is set in
        // the same statement.
        Zero(Own(player, RecordKeys.WorldTour), "d3", "d4", "d6")["d7"] = FirstTourReward;
        Zero(Own(player, RecordKeys.TrainHistory).Having("d1", "t"), "d0", "d2");
        Zero(Own(player, RecordKeys.StallQuota).Having("t"), "c", "d1")["d0"] = DailyStallPurchases;
        Zero(player.Row(RecordKeys.DollSlots), "d1")["d0"] = FreeDollUses;
        foreach (var game in player.Rows(RecordKeys.MergeGames))
            Zero(game, "c");

        // These rows go to a running client whole, and must not take back the energy that it has seen grow.
        BringUpToDate(player);
    }

    [On]
    static void Complete(Player player, LoggingIn _) => BringUpToDate(player);

    /// <summary>
    /// Energy.Refresh fills a row without a countdown to its maximum, and otherwise books the steps
    /// due. With an interval of 10 minutes and a countdown that ended 25 minutes ago, it books 1 +
    /// 2 = 3 steps and sets the next end 5 minutes ahead.
    /// </summary>
    static void BringUpToDate(Player player)
    {
        var (tables, now) = (player.Tables, player.World.Now);
        Energy.Arena(tables).Refresh(Own(player, RecordKeys.Arena).Having("se"), now);
        Energy.Stories(tables).Refresh(Own(player, RecordKeys.Stories), now);
        Energy.Racing(tables).Refresh(StartAtOne(Own(player, RecordKeys.Racing).Having("d0", "d1", "d2", "d3"), "lv"), now);
        CompleteChapters(player);
        CompleteWorldTour(player);
        foreach (var mode in MergeModes)
            CompleteMergeGame(player, mode);

        var passes = player.Rows(RecordKeys.BattlePasses);
        foreach (var running in tables["def_battle_pass_schedule"])
        {
            // A pass gets its row while its schedule is open; looking it up by pass id first keeps
            // a later login from adding a second one.
            if (running.IsOpen(now) && passes.Find("d0", running["pass_id"]) is null)
                passes.Add(new Row { ["nd"] = player.Id, ["d0"] = running["pass_id"] }.Having("d1", "d2", "d3", "d4", "d5"));
        }
    }

    static void CompleteChapters(Player player)
    {
        // The settings are copied into the row each time, so it follows the table. Without a rule,
        // Energy.None gives 3600 seconds, a step of 0 and a maximum of 0.
        var energy = Energy.Chapters(player.Tables);
        var progress = StartAtOne(Own(player, RecordKeys.Chapters), "cpid", "lvid", "tid");
        (progress["d1"], progress["d2"], progress["d3"]) = ((int)energy.Interval.TotalSeconds, energy.Step, energy.Max);
        energy.Refresh(progress, player.World.Now);
    }

    static void CompleteWorldTour(Player player)
    {
        var tour = Own(player, RecordKeys.WorldTour).Having("v", "d1", "d5");
        // A map once set is kept, even after its schedule closes. If none is open the field stays
        // 0, and the next call looks again.
        if (tour["d0"] == 0)
        {
            var schedule = player.Tables["def_world_travel_map_schedule"].FirstOrDefault(row => row.IsOpen(player.World.Now));
            tour["d0"] = schedule?["default_map_id"] ?? 0;
        }

        Energy.WorldTour(player.Tables).Refresh(tour, player.World.Now);
    }

    static void CompleteMergeGame(Player player, int mode)
    {
        var games = player.Rows(RecordKeys.MergeGames);
        var game = games.Find("d0", mode) ?? games.Add(new Row
        {
            ["nd"] = player.Id,
            ["d0"] = mode,
            Texts = { ["d2"] = "", ["date"] = Calendar.Format(player.World.Now) },
        });
        Energy.Merge(player.Tables, mode).Refresh(StartAtOne(game.Having("c", "d3", "d4", "d5"), "lv", "d1"), player.World.Now);
        Minigames.MergeGame.Prepare(player, game, mode);
    }

    static Row Own(Player player, string record)
    {
        var row = player.Row(record);
        row["nd"] = player.Id;
        return row;
    }

    static Row Zero(Row row, params ReadOnlySpan<string> fields)
    {
        foreach (var field in fields)
            row[field] = 0;
        return row;
    }

    static Row StartAtOne(Row row, params ReadOnlySpan<string> fields)
    {
        // Only values below 1 are raised: 0 becomes 1, while a level of 5 stays 5.
        foreach (var field in fields)
            row[field] = Math.Max(row[field], 1);
        return row;
    }
}
