using Game.Net;

namespace Game.Tasks.Lists;

/// <summary>Sends the requests of the task scene.</summary>
public static class TaskSender
{
    public const string Extension = "M";

    public static void SendEnterTask(int ninId, int tag) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(Extension, "a", ninId).With("tag", tag));
}
