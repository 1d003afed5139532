using Game.Net;

namespace Game.Tasks.Lists;

/// <summary>Sends the requests of the task screen, which the town's task guide and the task lists also use.</summary>
public static class TaskSender
{
    public static void SendEnterTask(int ninId, int tag) =>
        Send(ProtoCmd.Create(TaskExtension.Code, TaskExtension.EnterTask, ninId).With(TaskExtension.Tag, tag));

    public static void SendDailyReward(int ninId, int taskId) => Send(Task(TaskExtension.GetDailyReward, ninId, taskId));

    public static void SendAchievementReward(int ninId, int taskId) =>
        Send(Task(TaskExtension.GetAchievementReward, ninId, taskId));

    /// <summary>Hands in the order at a place of the board; the server counts places from 1.</summary>
    public static void SendEventTask(int ninId, int taskId) => Send(Task(TaskExtension.EventTaskReward, ninId, taskId));

    public static void ExchangeBattlePassEventReward(int ninId, int taskId, int passId) =>
        Send(Task(TaskExtension.BattlePassReward, ninId, taskId).With(TaskExtension.PassId, passId));

    public static void NavigationReward(int ninId, int taskId) => Send(Task(TaskExtension.NavigationReward, ninId, taskId));

    public static void Exchange(int ninId, int id) => Send(Task(TaskExtension.OrderTableExchange, ninId, id));

    public static void Delete(int ninId, int id) => Send(Task(TaskExtension.OrderTableDelete, ninId, id));

    public static void ExchangeMainTaskReward(int ninId, int taskId) => Send(Task(TaskExtension.MainTaskReward, ninId, taskId));

    /// <summary>Tells that a story task has been read. Nothing waits for it, so the busy sign stays away.</summary>
    public static void SendReadMainTask(int ninId, int taskId) =>
        SocketConnector.Instance.SendMessageQueue(Task(TaskExtension.MainTaskRead, ninId, taskId), process: false);

    /// <summary>Reports a visitor whom a story task asks for.</summary>
    public static void SendTargetFind(int ninId, int targetGoodsId) => Send(
        ProtoCmd.Create(WorldMapExtension.Code, WorldMapExtension.FindTarget, ninId).With("gid", targetGoodsId));

    /// <summary>Claims a task of the newcomers' programme by the key of its row.</summary>
    public static void SendNewbieEventTaskCompleted(int ninId, int pk) => Send(Task(TaskExtension.NewbieEventTaskCompleted, ninId, pk));

    /// <summary>Claims the programme's next milestone; the key is the programme's row.</summary>
    public static void SendNewbieEventNewbieEventTaskReward(int ninId, int pk) => Send(Task(TaskExtension.NewbieEventTaskReward, ninId, pk));

    /// <summary>Feeds the listed fish of an aquarium room.</summary>
    public static void SendAquariumFeed(int ninId, int roomId, int roomGoodsId, IEnumerable<int> fishIds) =>
        Send(AquariumRoom(TaskExtension.AquariumFeeding, ninId, roomId, roomGoodsId).WithIds(fishIds));

    /// <summary>Collects what the listed fish of an aquarium room have made.</summary>
    public static void SendAquariumHarvestField(int ninId, int roomId, int roomGoodsId, IEnumerable<int> fishIds) =>
        Send(AquariumRoom(TaskExtension.AquariumHarvestField, ninId, roomId, roomGoodsId).WithIds(fishIds));

    /// <summary>Buys more feedings for an aquarium room.</summary>
    public static void SendPurchaseFeedingTimes(int ninId, int roomId, int roomGoodsId) =>
        Send(AquariumRoom(TaskExtension.AquariumFeedingTimes, ninId, roomId, roomGoodsId));

    static ProtoCmd AquariumRoom(string action, int ninId, int roomId, int roomGoodsId) =>
        ProtoCmd.Create(TaskExtension.Code, action, ninId).With("gid", roomGoodsId).With(TaskExtension.Id, roomId);

    static ProtoCmd Task(string action, int ninId, int taskId) =>
        ProtoCmd.Create(TaskExtension.Code, action, ninId).With(TaskExtension.Id, taskId);

    static void Send(ProtoCmd command) => SocketConnector.Instance.SendMessageQueue(command);
}
