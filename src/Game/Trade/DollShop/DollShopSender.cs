using Game.Net;

namespace Game.Trade.DollShop;

/// <summary>Sends the requests of the doll shop.</summary>
public static class DollShopSender
{

    public static void Enter(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(DollShopExtension.Code, DollShopExtension.Enter, ninId));
}
