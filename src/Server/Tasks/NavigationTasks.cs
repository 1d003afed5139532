namespace Server.Tasks;

/// <summary>
/// The navigation tasks lead a newcomer round the town one at a time: the first of the chain is dealt, and each claim
/// offers the next. Their progress is counted with the other tasks' deeds.
/// </summary>
static class NavigationTasks
{
    const string Table = "navigation_task";

    [On]
    static void DealFirst(Player player, LoggingIn _)
    {
        var dealt = player.Rows(RecordKeys.Navigation);
        if (dealt.Any())
            return;
        var table = player.Tables[Table];
        foreach (var first in table.Where(task => table.Find("link_id", task.Id) is null))
            dealt.GetOrAdd(first.Id).Having("c", "se")["d0"] = first.Id;
    }

    [Command(TaskExtension.Code, TaskExtension.NavigationReward)]
    static void Claim(Call call)
    {
        var task = call.Player.Rows(RecordKeys.Navigation).Get(call.Int(TaskExtension.Id));
        if (task["se"] != MainTasks.Completed)
            throw task["se"] == MainTasks.Done ? Refusal.AlreadyDone : Refusal.NotReady;
        task["se"] = MainTasks.Done;
        call.Player.Give(call.Tables["navigation_task_reward"].Where("reward_id", task.Key).Select(Amount.Of));
        call.Reply.IntDict[TaskExtension.Id] = task.Key;
        if (call.Tables[Table].Get(task.Key)["link_id"] is var next and > 0 && call.Tables[Table].Find(next) is not null)
            call.Player.Rows(RecordKeys.Navigation).GetOrAdd(next).Having("c", "se")["d0"] = next;
    }
}
