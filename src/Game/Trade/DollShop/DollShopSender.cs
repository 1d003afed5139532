using Game.Net;

namespace Game.Trade.DollShop;

/// <summary>Sends the requests of the doll shop.</summary>
public static class DollShopSender
{
    public const string Extension = "Y";

    public static void Enter(int ninId) => SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(Extension, "a", ninId));
}
