using Game.Net;

namespace Game.Fish.Show;

/// <summary>Sends the requests of the fish quiz show.</summary>
public static class FishShowSender
{
    public static void SendEnter(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(FishShowExtension.Code, FishShowExtension.Enter, ninId));

    /// <summary>A fish touched in the right order; no answer is awaited.</summary>
    public static void SendPick(int ninId, int goodsId) => SocketConnector.Instance.SendMessageQueue(
        ProtoCmd.Create(FishShowExtension.Code, FishShowExtension.Pick, ninId).With("gid", goodsId), process: false);

    /// <summary>The fish touched last, or -1 when time ran out.</summary>
    public static void SendResult(int ninId, int goodsId) => SocketConnector.Instance.SendMessageQueue(
        ProtoCmd.Create(FishShowExtension.Code, FishShowExtension.Result, ninId).With("gid", goodsId), process: true);
}
