namespace Server.Tasks;

/// <summary>Counts the visitors whom story tasks ask the player to greet.</summary>
static class Greetings
{
    const int Running = 0;
    const int Completed = 1;
    const int GreetCondition = 2;

    /// <summary>Greeting someone whom no open task asks for changes nothing.</summary>
    [Command(WorldMapExtension.Code, WorldMapExtension.FindTarget)]
    static void Greet(Call call)
    {
        var (player, visitor) = (call.Player, call.Int("gid"));
        foreach (var task in player.Rows(RecordKeys.MainTasks).Where(task => IsOpen(player, task)))
        {
            var conditions = call.Tables["main_task_condition"].Where("task_id", task["d0"]).ToList();
            var asked = conditions.Find(each => each["condition"] == GreetCondition && each["target_goods_id"] == visitor);
            if (asked is null)
                continue;

            var progress = player.Rows(RecordKeys.MainTaskConditions).GetOrAdd(asked.Id);
            (progress["id"], progress["d0"], progress["d2"]) = (asked.Id, asked.Id, task["d0"]);
            progress["d1"] = Math.Min(progress["d1"] + 1, asked["count_value"]);
            if (conditions.TrueForAll(each => ProgressIn(player, each) >= each["count_value"]))
                task["se"] = Completed;
        }

        // The client's handler of this reply reads nothing from it.
        call.SendChangesApart();
    }

    /// <summary>The player has read the task and is far enough for it.</summary>
    static bool IsOpen(Player player, Row task) => task["se"] == Running && task["d1"] == 1
        && player.Tables["main_task"].Get("task_id", task["d0"])["level"] <= player.Level;

    static int ProgressIn(Player player, TableRow condition) => condition["condition"] == GreetCondition
        ? player.Rows(RecordKeys.MainTaskConditions).Find(condition.Id)?["d1"] ?? 0
        : player.Count(condition["target_goods_id"]);
}
