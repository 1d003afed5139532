/*
 * Queues a make request for the server, whose reply arrives under the same command and is handled
 * by the workshop's OnMake.
 */
using Game.Net;

namespace Game.Fish.Exhibition;

/// <summary>Sends the workshop's one request: making a product.</summary>
public static class ExhibitionSender
{
    public static void SendMake(int ninId, int exhibitionId, int subjectId, int productId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(ExhibitionExtension.Code, ExhibitionExtension.Make, ninId)
            .With("id", exhibitionId).With("d0", subjectId).With("pid", productId));
}
