/*
 * Builds the requests of the fishing field and puts them on the socket's message queue. Each
 * public method pairs the shared FishingExtension code with its own action and the given ninId,
 * and nothing is returned to the caller.
 */
using Game.Net;

namespace Game.Fish.Fishing;

/// <summary>Sends the fishing field's requests.</summary>
public static class FishingSender
{

    public static void Enter(int ninId) => Send(ProtoCmd.Create(FishingExtension.Code, FishingExtension.Enter, ninId));

    /// <summary>
    /// The hook number travels as the extra field "d0".
    /// </summary>
    public static void Fishing(int ninId, int hook) =>
        Send(ProtoCmd.Create(FishingExtension.Code, FishingExtension.Fishing, ninId).With("d0", hook));

    public static void BuySlot(int ninId) => Send(ProtoCmd.Create(FishingExtension.Code, FishingExtension.BuySlot, ninId));

    public static void Harvest(int ninId) => Send(ProtoCmd.Create(FishingExtension.Code, FishingExtension.Harvest, ninId));

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
