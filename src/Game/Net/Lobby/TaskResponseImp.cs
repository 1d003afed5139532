/*
 * Turns a task's kind, id and progress into the model of one marquee line by looking the task up
 * in the table or controller for that kind. WorldMapMain calls it with values from a server push
 * and queues the result unless it is null.
 */
using Game.Data.Queries.Newbie;
using Game.Data.Queries.Tasks;
using Game.Data.Tasks;
using Game.UI.Broadcast;

namespace Game.Net.Lobby;

/// <summary>Words a task's progress as a line of the marquee.</summary>
public static class TaskResponseImp
{
    /// <summary>
    /// WorldMapMain casts the number under "p" in the push to this enum, so the order is part of
    /// the protocol: Daily is 1, counting up to NewbieEvent at 6.
    /// </summary>
    public enum ETaskType
    {
        Daily = 1,
        Main,
        Achievement,
        Navigation,
        Event,
        NewbieEvent,
    }

    /// <summary>None for a kind of task that has no line.</summary>
    public static BroadcastTaskModel? Strategy(ETaskType type, int taskId, int progress, int target)
    {
        var tables = FileManager.Instance;
        // A var pattern matches whatever it is given, so each when clause only names the looked-up
        // row and never passes the kind on to the null case.
        return type switch
        {
            ETaskType.Daily when tables.Get<DailyTaskObject>().GetById(taskId) is var task =>
                new(ShowHolder: true, task.NpcSkin, Counted(task.Title)),
            ETaskType.Main when tables.Get<MainTaskObject>().Find(taskId) is var task =>
                new(ShowHolder: true, task.GoodsId, Counted(task.Subject)),
            ETaskType.Achievement when tables.Get<AchievementTaskObject>().GetById(taskId) is var task =>
                new(ShowHolder: true, task.Icon, Counted(task.Title)),
            ETaskType.Navigation when tables.Get<NavigationTaskObject>().GetById(taskId) is var task =>
                new(ShowHolder: true, task.NpcSkin, task.Title),
            ETaskType.Event when tables.GetDataController<EventTaskController>().Get(taskId) is var task =>
                new(ShowHolder: false, task.GoodsId, Counted(task.Content)),
            ETaskType.NewbieEvent when tables.GetDataController<NewbieEventTaskController>().Get(taskId) is var task =>
                new(ShowHolder: false, task.GoodsId, Counted(task.Content)),
            _ => null,
        };

        // With progress 3 and target 5, "Harvest" becomes "Harvest 3/5". Navigation lines use the
        // bare title instead.
        string Counted(string text) => $"{text} {progress}/{target}";
    }
}
