using Server.Events;

namespace Server.Tasks;

/// <summary>
/// The tasks of events and of the battle pass. Their progress is counted with the other tasks' deeds; a claim pays the
/// task's rewards, and the trophy points of a battle-pass task go to the passes that run.
/// </summary>
static class EventTasks
{
    const int TrophyPoints = 901000005;

    [On]
    static void DealPassTasks(Player player, LoggingIn _)
    {
        var dealt = player.Rows(RecordKeys.BattlePassTasks);
        foreach (var task in player.Tables["def_battle_pass_event_task"])
            dealt.GetOrAdd(task.Id).Having("c", "se")["d0"] = task.Id;
    }

    /// <summary>Each event that runs deals all its tasks; the tasks of an event that is over go.</summary>
    [On]
    static void DealEventTasks(Player player, LoggingIn _)
    {
        var (now, dealt) = (player.World.Now, player.Rows(RecordKeys.EventTasks));
        foreach (var task in player.Tables["event_task"])
        {
            var runs = false;
            foreach (var window in player.Tables["event_new_schedule_def"].Where("event_def_id", task["event_id"]))
                runs = runs || window.IsOpen(now);
            if (runs)
                dealt.GetOrAdd(task.Id).Having("c", "se")["d0"] = task.Id;
            else if (dealt.Find(task.Id) is { } over)
                dealt.Remove(over);
        }
    }

    [Command(TaskExtension.Code, TaskExtension.EventTaskReward)]
    static void ClaimEventTask(Call call)
    {
        var task = Claim(call, RecordKeys.EventTasks);
        var row = call.Tables["event_task"].Get(task.Key);
        call.Player.Give(call.Tables["event_task_reward"].Where("reward_id", row["reward_id"]).Select(Amount.Of));
    }

    [Command(TaskExtension.Code, TaskExtension.BattlePassReward)]
    static void ClaimPassTask(Call call)
    {
        var task = Claim(call, RecordKeys.BattlePassTasks);
        var row = call.Tables["def_battle_pass_event_task"].Get(task.Key);
        foreach (var reward in call.Tables["def_battle_pass_event_task_reward"].Where("reward_id", row["reward_id"]).Select(Amount.Of))
        {
            if (reward.GoodsId == TrophyPoints)
                BattlePass.Earn(call.Player, reward.Count);
            else
                call.Player.Give(reward.GoodsId, reward.Count);
        }
    }

    static Row Claim(Call call, string record)
    {
        var task = call.Player.Rows(record).Get(call.Int(TaskExtension.Id));
        if (task["se"] != MainTasks.Completed)
            throw task["se"] == MainTasks.Done ? Refusal.AlreadyDone : Refusal.NotReady;
        task["se"] = MainTasks.Done;
        call.Reply.IntDict[TaskExtension.Id] = task.Key;
        return task;
    }
}
