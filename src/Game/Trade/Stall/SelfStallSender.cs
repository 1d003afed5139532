/*
 * Builds the commands for running one's own stall and visiting others', and queues them on the
 * socket through the private Send. Arguments travel under short keys, such as "nd" for the other
 * player's id, so a key changed here must change at the receiver too. The methods check nothing
 * and return nothing.
 */
using Game.Net;

namespace Game.Trade.Stall;

/// <summary>Sends the requests of the players' stalls. Every caller passes the logged-in player's id.</summary>
public static class SelfStallSender
{
    /// <summary>A visit that opens the stall scene.</summary>
    public const int Normal = 0;

    /// <summary>A visit that replaces the stall on screen.</summary>
    public const int Change = 1;

    public static void Enter(int ninId) => Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.Enter, ninId));

    /// <summary>
    /// The sell panel passes the price of the whole amount as cost, not that of one piece. Selling
    /// 5 pieces for 20 at position 3 with advertising sends c 5, d0 20, d1 3 and d2 1.
    /// </summary>
    public static void SaleGoodsItem(int ninId, int goodsId, int count, int cost, int pos, bool useAd) =>
        Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.Sale, ninId)
            .With("gid", goodsId).With("c", count).With("d0", cost).With("d1", pos).With("d2", useAd ? 1 : 0));

    public static void BuySlot(int ninId) => Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.BuySlot, ninId));

    public static void Harvest(int ninId, int id) =>
        Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.Harvest, ninId).With("id", id));

    public static void SendCancelOnSale(int ninId, int id) =>
        Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.CancelOnSale, ninId).With("id", id));

    /// <summary>
    /// Pass Normal or Change as the last argument; it is sent unchecked as d0, the key that carries
    /// the price in SaleGoodsItem.
    /// </summary>
    public static void SendEnterVisitUserStall(int ninId, int otherNinId, string nickname, int change) =>
        Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.VisitEnterStall, ninId)
            .With("nd", otherNinId).With("d0", change).With("nk", nickname));

    public static void SendVisitBuyItem(int ninId, int otherNinId, int id) =>
        Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.VisitBuyItem, ninId).With("nd", otherNinId).With("id", id));

    public static void SendResetAdCooldown(int ninId, int id) =>
        Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.ResetCoolDown, ninId).With("id", id));

    public static void SendChangeStall(int ninId, int otherNinId, string nickname) =>
        Send(ProtoCmd.Create(SelfStallExtension.Code, SelfStallExtension.ChangeStall, ninId)
            .With("nd", otherNinId).With("nk", nickname));

    static void Send(ProtoCmd command) => SocketConnector.Instance.SendMessageQueue(command);
}
