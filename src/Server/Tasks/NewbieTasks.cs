namespace Server.Tasks;

/// <summary>
/// The newcomers' programme: a new player gets a set of tasks for each of its days. A day's tasks count only once that
/// day has come, each claimed task adds to the programme's points, and the points open its milestones one by one.
/// </summary>
public static class NewbieTasks
{
    /// <summary>What each claimed task adds to the programme.</summary>
    public const int PointsPerTask = 20;

    const string Programmes = "def_newbie_event_record_task";
    const string Tasks = "def_newbie_event_task";
    const string Milestones = "def_newbie_event_completion";
    const string Rewards = "def_newbie_event_task_reward";
    const int On = 2;
    const int SecondsPerDay = 24 * 60 * 60;

    [On]
    static void EnrolNewcomer(Player player, PlayerCreated _)
    {
        if (player.World.EnrolsNewcomers)
            Enrol(player);
    }

    /// <summary>Starts the programme that is open now, if there is one.</summary>
    public static void Enrol(Player player)
    {
        var now = player.World.Now;
        var programme = player.Tables[Programmes].FirstOrDefault(def => def["active"] >= On && def.IsOpen(now));
        if (programme is null)
            return;

        var row = player.Rows(RecordKeys.NewbieEvents).Add(new Row
        {
            ["nd"] = player.Id,
            ["d0"] = 1,
            ["d2"] = programme.Id,
            EndsAt = now.AddDays(programme["days"]),
        }.Having("c", "d3"));
        (row["id"], row.Texts["d1"]) = (row.Key, Calendar.Format(now));

        var tasks = player.Rows(RecordKeys.NewbieEventTasks);
        foreach (var task in player.Tables[Tasks].Where("def_id", programme.Id))
        {
            var dealt = tasks.Add(task.Id, new Row { ["id"] = task.Id, ["d0"] = task["day"], ["d2"] = task.Id, ["d3"] = programme.Id }.Having("c", "se"));
            dealt.Texts["d1"] = row.Texts["d1"];
        }
    }

    /// <summary>A programme whose time has run out stays, marked as over.</summary>
    [On]
    static void EndOverdue(Player player, LoggingIn _)
    {
        foreach (var programme in player.Rows(RecordKeys.NewbieEvents))
        {
            if (programme["d3"] == 0 && programme.SecondsLeft(player.World.Now) == 0)
                programme["d3"] = 1;
        }
    }

    /// <summary>The programme that runs, if any.</summary>
    public static Row? Running(Player player) =>
        player.Rows(RecordKeys.NewbieEvents).FirstOrDefault(row => row["d3"] == 0 && row.SecondsLeft(player.World.Now) > 0);

    /// <summary>The day of the programme, from 1: whole days since it began, as the client counts them.</summary>
    public static int Day(Row programme, DateTimeOffset now) =>
        (int)(Math.Abs((now - Calendar.Parse(programme.Texts["d1"])).TotalSeconds) / SecondsPerDay) + 1;

    /// <summary>Whether a task of the programme has been opened by its day, so that deeds count towards it.</summary>
    public static bool Counts(Player player, Row task) =>
        Running(player) is { } programme && programme["d2"] == task["d3"] && task["d0"] <= Day(programme, player.World.Now);

    [Command(TaskExtension.Code, TaskExtension.NewbieEventTaskCompleted)]
    static void ClaimTask(Call call)
    {
        var programme = Running(call.Player) ?? throw Refusal.Unavailable;
        var task = call.Player.Rows(RecordKeys.NewbieEventTasks).Get(call.Int(TaskExtension.Id));
        if (task["d3"] != programme["d2"] || task["d0"] > Day(programme, call.Now))
            throw Refusal.NotReady;
        if (task["se"] != MainTasks.Completed)
            throw task["se"] == MainTasks.Done ? Refusal.AlreadyDone : Refusal.NotReady;

        task["se"] = MainTasks.Done;
        var rewardId = call.Tables[Tasks].Get(task["d2"])["reward_id"];
        call.Player.Give(call.Tables[Rewards].Where("reward_id", rewardId).Select(Amount.Of));
        programme["c"] += PointsPerTask;
        call.Reply.IntDict[TaskExtension.Id] = task.Key;
        call.Reply.IntDict[TaskExtension.DefinitionId] = programme["d2"];
    }

    /// <summary>Claims the first milestone not yet claimed, once the points reach it.</summary>
    [Command(TaskExtension.Code, TaskExtension.NewbieEventTaskReward)]
    static void ClaimMilestone(Call call)
    {
        var programme = call.Player.Rows(RecordKeys.NewbieEvents).Get(call.Int(TaskExtension.Id));
        if (Running(call.Player) != programme)
            throw Refusal.Unavailable;
        var milestone = call.Tables[Milestones].FirstOrDefault(def => def["def_id"] == programme["d2"] && def["order_id"] == programme["d0"])
            ?? throw Refusal.AtLimit;
        if (programme["c"] < milestone["count_value"])
            throw Refusal.NotReady;

        programme["d0"] += 1;
        call.Player.Give(call.Tables[Rewards].Where("reward_id", milestone["reward_id"]).Select(Amount.Of));
        call.Reply.IntDict[TaskExtension.DefinitionId] = programme["d2"];
    }
}
