/*
 * Queues the cooperation requests on the socket; both carry ninId, and an edit adds the two
 * amounts under "d0" and "d1", the keys that CooperationResource.Create reads.
 */
using Game.Net;
using static Common.Wire.CooperationExtension;

namespace Game.Social.Cooperation;

public static class CooperationSender
{
    public static void SendEnter(int ninId) => SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(Code, Enter, ninId));

    public static void SendEdit(int ninId, int goldCoin, int fishCoin) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(Code, Edit, ninId).With("d0", goldCoin).With("d1", fishCoin));
}
