using Game.Net;
using static Common.Wire.EventsExtension;

namespace Game.Events;

/// <summary>Sends the claims of the game events.</summary>
public static class GameEventSender
{
    public static void SendClaimFirstDeposit(int ninId) => Send(ProtoCmd.Create(Code, FirstDeposit, ninId));

    /// <param name="id">The player's record of the gift.</param>
    public static void SendEventGiftSignIn(int ninId, int id) => Send(ProtoCmd.Create(Code, EventSignInGift, ninId).With("id", id));

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
