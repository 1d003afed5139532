namespace Server.Tasks;

/// <summary>The task screen: opening it on a tab, reading a story task, and claiming the rewards of finished tasks.</summary>
static class TaskClaims
{
    [Command(TaskExtension.Code, TaskExtension.EnterTask)]
    static void Enter(Call call)
    {
        call.Reply.IntDict[TaskExtension.Tag] = call.Int(TaskExtension.Tag);
        if (Orders.SecondsUntilDelete(call.Player) is > 0 and var wait)
            call.Reply.IntDict["t"] = wait;
        call.Player.CopyTo(
            call.Reply, RecordKeys.MainTasks, RecordKeys.MainTaskConditions, RecordKeys.DailyTasks, RecordKeys.Achievements,
            RecordKeys.Orders);
    }

    [Command(TaskExtension.Code, TaskExtension.MainTaskRead, unanswered: true)]
    static void Read(Call call)
    {
        call.Player.Rows(RecordKeys.MainTasks).Get(call.Int(TaskExtension.Id))["d1"] = 1;
        MainTasks.Recount(call.Player);
        call.ReplyNothing();
    }

    [Command(TaskExtension.Code, TaskExtension.GetDailyReward)]
    static void ClaimDaily(Call call) => Claim(call, RecordKeys.DailyTasks, "daily_task_reward");

    /// <summary>A claimed achievement makes way for the next of its chain, which starts from the count reached.</summary>
    [Command(TaskExtension.Code, TaskExtension.GetAchievementReward)]
    static void ClaimAchievement(Call call)
    {
        var claimed = Claim(call, RecordKeys.Achievements, "achievement_task_reward");
        var next = call.Tables["achievement_task"].Get(claimed.Key)["link_id"];
        if (next == 0 || call.Tables["achievement_task"].Find(next) is not { } following)
            return;
        var target = following["condition_2"];
        var row = call.Player.Rows(RecordKeys.Achievements).GetOrAdd(next).Having("c", "se");
        (row["d0"], row["c"]) = (next, Math.Min(claimed["c"], target));
        row["se"] = row["c"] >= target ? MainTasks.Completed : MainTasks.Running;
    }

    /// <summary>A story task takes the goods that it asks for, pays its reward and offers the next step.</summary>
    [Command(TaskExtension.Code, TaskExtension.MainTaskReward)]
    static void ClaimMain(Call call)
    {
        var player = call.Player;
        var task = player.Rows(RecordKeys.MainTasks).Get(call.Int(TaskExtension.Id));
        MainTasks.Recount(player);
        if (task["se"] != MainTasks.Completed)
            throw Refusal.NotReady;

        // Done first, so that handing the goods over does not count the task as unfinished again.
        task["se"] = MainTasks.Done;
        var delivered = MainTasks.ConditionsOf(player, task.Key).Where(each => each["condition"] == MainTasks.GoodsCondition);
        player.Pay(delivered.Select(each => new Amount(each["target_goods_id"], each["count_value"])));
        player.Give(call.Tables["main_task_reward"].Where("reward_id", task.Key).Select(Amount.Of));
        MainTasks.OfferNext(player, task.Key);
        call.Reply.IntDict[TaskExtension.Id] = task.Key;
    }

    static Row Claim(Call call, string record, string rewards)
    {
        var task = call.Player.Rows(record).Get(call.Int(TaskExtension.Id));
        if (task["se"] != MainTasks.Completed)
            throw task["se"] == MainTasks.Done ? Refusal.AlreadyDone : Refusal.NotReady;
        task["se"] = MainTasks.Done;
        call.Player.Give(call.Tables[rewards].Where("reward_id", task.Key).Select(Amount.Of));
        call.Reply.IntDict[TaskExtension.Id] = task.Key;
        return task;
    }
}
