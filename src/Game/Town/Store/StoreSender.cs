/*
 * Turns each change to the town into one command and puts it on the socket's queue. The methods
 * choose an action, fill in fields under short keys with With and At, and end in Send. Nothing
 * comes back to the caller: StoreMain listens for the replies under the same action names. Where
 * the kind of goods matters, ByKind or a chain of checks picks the action, and goods that match no
 * kind are treated as buildings.
 */
using Game.Net;
using static Common.Wire.StoreExtension;

namespace Game.Town.Store;

/// <summary>Sends the commands that change what stands in the town.</summary>
public static class StoreSender
{
    /// <summary>
    /// No row id is sent: sid and gid say what is bought, and At says where it goes.
    /// </summary>
    public static void SendBuyBuilding(int storeId, int goodsId, int layerId, int row, int col, int ninId, int mirror) =>
        Send(Request(ConvertGoodsToAction(goodsId), ninId)
            .With("sid", storeId).With("gid", goodsId).At(row, col, mirror, layerId));

    public static void SendRebuild(int ninId, int storeId, int goodsId, int id, int row, int col, int mirror, int layerId)
    {
        // Labs share the buildings' action here, whereas ConvertGoodsToAction gives them one of
        // their own.
        var action = ByKind(goodsId, RebuildPunCar, ActionReBuildingDeco, lab: RebuildBuilding, RebuildBuilding);
        Send(Request(action, ninId).With("id", id).With("sid", storeId).With("gid", goodsId).At(row, col, mirror, layerId));
    }

    /// <summary>
    /// The goods id only selects the command and is not sent; the server gets the row's id and the
    /// new position.
    /// </summary>
    public static void SendModify(int ninId, int goodsId, int id, int row, int col, int mirror, int layerId)
    {
        if (GoodsConverter.IsDeco(goodsId))
            SendModifyDeco(ninId, id, row, col, mirror, layerId);
        else if (GoodsConverter.IsPunCar(goodsId))
            SendModifyPunCar(ninId, id, row, col, mirror, layerId);
        else if (GoodsConverter.IsAquariumLab(goodsId))
            SendModifyLab(ninId, id, row, col, mirror, layerId);
        else
            SendModifyBuilding(ninId, id, row, col, mirror, layerId);
    }

    public static void SendModifyDeco(int ninId, int id, int row, int col, int mirror, int layerId) =>
        Send(Request(ACTION_DECO_MODIFY, ninId).With("id", id).At(row, col, mirror, layerId));

    public static void SendModifyPunCar(int ninId, int id, int row, int col, int mirror, int layerId) =>
        Send(Request(ACTION_DEPARTMENT_MODIFY, ninId).With("id", id).At(row, col, mirror, layerId));

    public static void SendModifyLab(int ninId, int id, int row, int col, int mirror, int layerId) =>
        Send(Request(AquariumLabModify, ninId).With("id", id).At(row, col, mirror, layerId));

    public static void SendModifyBuilding(int ninId, int id, int row, int col, int mirror, int layerId) =>
        Send(Request(ACTION_BUILDING_MODIFY, ninId).With("id", id).At(row, col, mirror, layerId));

    /// <summary>
    /// Anything but a pun car goes out as ArchiveBuilding, so decorations have to be sent through
    /// SendArchiveDeco.
    /// </summary>
    public static void SendArchive(int ninId, int goodsId, int id) =>
        Send(Request(GoodsConverter.IsPunCar(goodsId) ? ArchivePunCar : ArchiveBuilding, ninId).With("id", id));

    public static void SendArchiveDeco(int ninId, int id) => Send(Request(ACTION_DECO_ARCHIVE, ninId).With("id", id));

    public static void SendOpenBuilding(int ninId, int id, int goodsId) =>
        Send(Request(ACTION_OPENING, ninId).With("id", id).With("gid", goodsId));

    /// <summary>
    /// Here d0 is the tutorial flag, 1 or -1 and never 0, while in commands built with At the same
    /// key holds the mirror value.
    /// </summary>
    public static void SendBuildingQuicklyCompleted(int ninId, int id, int goodsId, bool tutorial) =>
        Send(Request(ActionBuildingQuicklyCompleted, ninId).With("id", id).With("gid", goodsId).With("d0", tutorial ? 1 : -1));

    /// <param name="pk">The id of the row that counts the stored copies.</param>
    public static void SendSellDeco(int ninId, int pk, int goodsId) =>
        Send(Request(ActionSell, ninId).With("id", pk).With("gid", goodsId));

    public static void SendBuyGoodsCapacity(int ninId, int type) => Send(Request(ACTION_STORE_HOUSE_BUY, ninId).With("p", type));

    public static string ConvertGoodsToAction(int goodsId) =>
        ByKind(goodsId, ACTION_STORE_BUY_DEPARTMENT, ACTION_STORE_BUY_DECO, ActionBuyAquariumLab, ACTION_STORE_BUY_BUILDING);

    /// <summary>
    /// The first match wins. A new kind of goods needs an arm above the last one, or it is sent as
    /// a building.
    /// </summary>
    static string ByKind(int goodsId, string punCar, string deco, string lab, string building) => goodsId switch
    {
        _ when GoodsConverter.IsPunCar(goodsId) => punCar,
        _ when GoodsConverter.IsDeco(goodsId) => deco,
        _ when GoodsConverter.IsAquariumLab(goodsId) => lab,
        _ => building,
    };

    static ProtoCmd At(this ProtoCmd cmd, int row, int col, int mirror, int layerId) =>
        cmd.With("r", row).With("c", col).With("d0", mirror).With("lid", layerId);

    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(Code, action, ninId);

    /// <summary>
    /// Only queues the command. When a public method returns, the player's records are still
    /// unchanged; they follow with the reply.
    /// </summary>
    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
