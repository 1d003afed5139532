using Game.Net;

namespace Game.Trade.Stall;

/// <summary>Sends the requests of the players' stalls.</summary>
public static class SelfStallSender
{

    /// <summary>A visit that opens the stall scene.</summary>
    public const int Normal = 0;

    /// <summary>A visit that replaces the stall on screen.</summary>
    public const int Change = 1;

    public static void Enter(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.Enter, ninId));

    public static void SendEnterVisitUserStall(int ninId, int otherNinId, string nickname, int change) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.VisitEnterStall, ninId)
                .With("nd", otherNinId).With("d0", change).With("nk", nickname));
}
