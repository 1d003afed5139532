/*
 * Deals a player's daily tasks at login, level-up and day start, all through Deal, which adds only
 * missing rows and so leaves progress alone.
 */
namespace Server.Tasks;

/// <summary>Deals each day's tasks: all that suit the player's level, until midnight.</summary>
static class DailyTasks
{
    [On]
    static void Replace(Player player, DayStarted _)
    {
        // Without this, Deal would find yesterday's rows and skip their tasks.
        player.Rows(RecordKeys.DailyTasks).Clear();
        Deal(player);
    }

    [On]
    static void AddUnlocked(Player player, LevelReached _) => Deal(player);

    [On]
    static void AddMissing(Player player, LoggingIn _) => Deal(player);

    static void Deal(Player player)
    {
        var dealt = player.Rows(RecordKeys.DailyTasks);
        var (level, midnight) = (player.Level, Calendar.NextMidnight(player.World.Now));
        foreach (var task in player.Tables["daily_task"])
        {
            // The upper bound is exclusive: 5 to 10 suits levels 5 through 9.
            if (task["min_level"] <= level && level < task["max_level"] && dealt.Find(task.Id) is null)
                dealt.Add(task.Id, new Row { ["d0"] = task.Id, EndsAt = midnight }.Having("c", "se"));
        }
    }
}
