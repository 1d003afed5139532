using Game.Net;

namespace Game.Fish.Fishing;

/// <summary>Sends the fishing field's requests.</summary>
public static class FishingSender
{
    public const string Extension = "T";

    public static void Enter(int ninId) => Send(ProtoCmd.Create(Extension, "a", ninId));

    public static void Fishing(int ninId, int hook) => Send(ProtoCmd.Create(Extension, "b", ninId).With("d0", hook));

    public static void BuySlot(int ninId) => Send(ProtoCmd.Create(Extension, "c", ninId));

    public static void Harvest(int ninId) => Send(ProtoCmd.Create(Extension, "e", ninId));

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
