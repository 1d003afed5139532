namespace Server.Tasks;

/// <summary>
/// Deals the story tasks and counts their conditions. A task's id is its chain times 100 plus its step; each chain
/// offers its first step, and claiming a step offers the next. A task counts once the player has read it and has
/// reached its level.
/// </summary>
static class MainTasks
{
    public const int Running = 0;
    public const int Completed = 1;
    public const int Done = 2;

    const int StepsPerChain = 100;
    public const int GoodsCondition = 1;

    [On]
    static void DealOnLogin(Player player, LoggingIn _) => Deal(player);

    [On]
    static void DealOnLevel(Player player, LevelReached _) => Deal(player);

    [On]
    static void DealAgain(Player player, RecordReset reset)
    {
        if (reset.Record == RecordKeys.MainTasks)
            Deal(player);
    }

    [On]
    static void CountGained(Player player, GoodsGained _) => Recount(player);

    [On]
    static void CountSpent(Player player, GoodsSpent _) => Recount(player);

    public static IEnumerable<TableRow> ConditionsOf(Player player, int taskId) =>
        player.Tables["main_task_condition"].Where("task_id", taskId);

    /// <summary>Offers the step after a claimed one, when its chain has one.</summary>
    public static void OfferNext(Player player, int taskId)
    {
        if (player.Tables["main_task"].Find("task_id", taskId + 1) is not null)
            Offer(player, taskId + 1);
    }

    /// <summary>Brings the goods conditions up to date, and with them whether each open task is complete.</summary>
    public static void Recount(Player player)
    {
        var changed = false;
        foreach (var task in player.Rows(RecordKeys.MainTasks).Where(task => IsOpen(player, task)))
        {
            var conditions = ConditionsOf(player, task["d0"]).ToList();
            foreach (var condition in conditions.Where(each => each["condition"] == GoodsCondition))
            {
                var progress = ProgressRow(player, condition, task["d0"]);
                var held = (int)Math.Min(player.Count(condition["target_goods_id"]), condition["count_value"]);
                changed |= progress["d1"] != held;
                progress["d1"] = held;
            }

            var state = conditions.TrueForAll(each => ProgressRow(player, each, task["d0"])["d1"] >= each["count_value"])
                ? Completed
                : Running;
            changed |= task["se"] != state;
            task["se"] = state;
        }

        // Goods change in commands whose replies the client does not read for tasks.
        if (changed)
            player.Push(Messages.Lobby(WorldMapExtension.MainTaskRefresh), RecordKeys.MainTasks, RecordKeys.MainTaskConditions);
    }

    /// <summary>The player has read the task and reached its level, and has not claimed it.</summary>
    public static bool IsOpen(Player player, Row task) => task["se"] != Done && task["d1"] == 1
        && player.Tables["main_task"].Get("task_id", task["d0"])["level"] <= player.Level;

    public static Row ProgressRow(Player player, TableRow condition, int taskId)
    {
        var progress = player.Rows(RecordKeys.MainTaskConditions).GetOrAdd(condition.Id);
        (progress["id"], progress["d0"], progress["d2"]) = (condition.Id, condition.Id, taskId);
        return progress;
    }

    static void Deal(Player player)
    {
        var dealt = player.Rows(RecordKeys.MainTasks);
        var seen = new HashSet<int>();
        foreach (var row in player.Tables["main_task"])
        {
            // Each chain's first step once, in the order of the table.
            var first = row["task_id"];
            if (first % StepsPerChain != 1 || !seen.Add(first))
                continue;
            if (!IsDealt(dealt, first))
                Offer(player, first);
        }
    }

    /// <summary>Whether a step of the chain that begins with the task is dealt. A loop: it runs at every login.</summary>
    static bool IsDealt(RowSet dealt, int first)
    {
        foreach (var task in dealt)
        {
            if (task["d0"] / StepsPerChain == first / StepsPerChain)
                return true;
        }

        return false;
    }

    static void Offer(Player player, int taskId)
    {
        player.Rows(RecordKeys.MainTasks).GetOrAdd(taskId).Having("c", "se", "d1")["d0"] = taskId;
        foreach (var condition in ConditionsOf(player, taskId))
            ProgressRow(player, condition, taskId).Having("d1");
    }
}
