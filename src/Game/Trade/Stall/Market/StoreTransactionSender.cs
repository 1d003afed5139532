/*
 * Packs the shared extension code, an action name and the player's id into a command and queues it
 * on the socket. Nothing is returned: StoreTransactionMain registers for the replies under the
 * same four action names.
 */
using Game.Net;

namespace Game.Trade.Stall.Market;

/// <summary>Sends the market's requests. Every caller passes the logged-in player's id.</summary>
public static class StoreTransactionSender
{
    public static void SendStoreTranItem(int ninId) => Send(StoreTransactionExtension.GetShopItem, ninId);

    public static void SendDollShopItem(int ninId) => Send(StoreTransactionExtension.GetDollyItem, ninId);

    public static void SendDollShopPurchaseCount(int ninId) => Send(StoreTransactionExtension.PurchaseFishShowCount, ninId);

    public static void PurchaseItemCount(int ninId) => Send(StoreTransactionExtension.PurchaseItemCount, ninId);

    static void Send(string action, int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(StoreTransactionExtension.Code, action, ninId));
}
