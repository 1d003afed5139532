using Game.Net;

namespace Game.Trade.Shop;

/// <summary>Sends the shop's requests.</summary>
public static class ShopSender
{
    public static void SendPickHeroUpOpen(int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(ShopExtension.Code, ShopExtension.PickHeroUpOpen, ninId));
}
