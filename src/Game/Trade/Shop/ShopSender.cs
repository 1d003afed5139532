/*
 * Builds the shop's commands and queues them on the socket connection. Nothing is returned: the
 * results arrive later as replies under the same action names, which ShopMain and PurchaseManager
 * listen for. Grants go through SendPurchase, which carries text, and most others go through Send,
 * which carries named integers.
 */
using Game.Net;
using static Common.Wire.ShopExtension;

namespace Game.Trade.Shop;

/// <summary>Sends the shop's requests. The three grants name the paid transaction and its product; the rest send numbers.</summary>
public static class ShopSender
{
    public static void SendDealPackageBuy(int ninId, string transactionId, string productId) =>
        SendPurchase(DealPackageBuy, ninId, transactionId, productId);

    public static void SendDiamondBuy(int ninId, string transactionId, string productId) =>
        SendPurchase(DiamondBuy, ninId, transactionId, productId);

    public static void SendVipBuy(int ninId, string transactionId, string productId) =>
        SendPurchase(VipBuy, ninId, transactionId, productId);

    public static void SendVipGet(int ninId, int vipCardId) => Send(VipGet, ninId, ("id", vipCardId));

    public static void SendItemRefresh(int ninId, int storeId) => Send(ItemRefresh, ninId, (StoreId, storeId));

    /// <summary>
    /// Example: store 3 and slot 2 become two IntDict entries, under the StoreId and SlotId keys.
    /// </summary>
    public static void SendItemBuy(int ninId, int storeId, int slotId) =>
        Send(ItemBuy, ninId, (StoreId, storeId), (SlotId, slotId));

    public static void SendItemForceRefresh(int ninId, int storeId) => Send(ItemForeRefresh, ninId, (StoreId, storeId));

    public static void SendPickHeroUp(int ninId, int id) => Send(PickHeroUp, ninId, ("id", id));

    public static void SendPickHeroUpOpen(int ninId) => Send(PickHeroUpOpen, ninId);

    /// <summary>
    /// Builds its command itself because Send takes single integers only, and this request also
    /// carries a list of goods ids.
    /// </summary>
    public static void SendFloatingRestaurantResearchMenu(int ninId, int id, int[] goodsId) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(Code, FloatingRestaurantResearchMenu, ninId).With("id", id).WithIds(goodsId));

    public static void SendFloatingRestaurantMake(int ninId, int id) => Send(FloatingRestaurantMake, ninId, ("id", id));

    /// <summary>
    /// The transaction id lets the server grant a payment once, so a repeated request must carry
    /// the same one.
    /// </summary>
    static void SendPurchase(string action, int ninId, string transactionId, string productId) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(Code, action, ninId).With(TransactionId, transactionId).With(ProductId, productId));

    /// <summary>
    /// With no values the command holds just the code, action and player, as for
    /// SendPickHeroUpOpen. Assignment by key means that a key given twice keeps its last value.
    /// </summary>
    static void Send(string action, int ninId, params (string Key, int Value)[] values)
    {
        var cmd = ProtoCmd.Create(Code, action, ninId);
        foreach (var (key, value) in values)
            cmd.Obj.IntDict[key] = value;
        SocketConnector.Instance.SendMessageQueue(cmd);
    }
}
