using Game.Net;

namespace Game.Tasks.Lists;

/// <summary>Sends the requests of the task scene.</summary>
public static class TaskSender
{

    public static void SendEnterTask(int ninId, int tag) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(TaskExtension.Code, TaskExtension.EnterTask, ninId).With("tag", tag));

    /// <summary>Reports a visitor whom a story task asks for.</summary>
    public static void SendTargetFind(int ninId, int targetGoodsId) => SocketConnector.Instance.SendMessageQueue(
        ProtoCmd.Create(WorldMapExtension.Code, WorldMapExtension.FindTarget, ninId).With("gid", targetGoodsId));
}
