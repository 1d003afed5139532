/*
 * Turns each action on a factory, a pun car or a working hero into a ProtoCmd for the socket
 * connector's queue. The public methods choose the action name and the arguments, Request opens
 * the command with the factory code and the player's id, and Send or SendAndSimulate hands it
 * over. Nothing is returned, so a caller learns the outcome elsewhere.
 */
using Game.Net;

namespace Game.Fish.Production;

/// <summary>Sends the requests of factories, of pun cars and of the heroes who work in them.</summary>
public static class FactorySender
{
    public static void SendCreateFactoryItem(int ninId, int buildingId, int goodsId) =>
        Send(Request(FactoryMain.ACTION_FACTORY_CREATE_ITEM, ninId).With("m", goodsId).With("bid", buildingId));

    public static void SendFactoryCoolDown(int ninId, int id, int buildingId) =>
        Send(Request(FactoryMain.ACTION_FACTORY_COOLDOWN, ninId).With("id", id).With("bid", buildingId));

    /// <summary>
    /// Names only the building; neither a slot number nor a price is sent.
    /// </summary>
    public static void SendFactoryBuySlot(int ninId, int buildingId) =>
        Send(Request(FactoryMain.ACTION_FACTORY_BUY_SLOT, ninId).With("bid", buildingId));

    /// <summary>
    /// All the ids travel in one command. The caller decides whether the simulator processes it
    /// too.
    /// </summary>
    public static void SendAllPunCarCollection(int ninId, IEnumerable<int> ids, bool simulator)
    {
        var cmd = Request(FactoryMain.ACTION_PUN_CAR_REWARD, ninId).WithIds(ids);
        if (simulator)
            SendAndSimulate(cmd);
        else
            Send(cmd);
    }

    public static void SendPunCarQuickCollection(int ninId, int id) =>
        Send(Request(FactoryMain.ActionPunCarQuickCollection, ninId).With("id", id));

    /// <summary>Collects finished productions. The simulator answers too, so that the town shows them at once.</summary>
    public static void SendCollectionBuilding(
        int ninId, IEnumerable<int> ids, int buildingId, GoodsConverter.EType type, int goodsId) =>
        Collect(Request(FactoryMain.FactoryCollection, ninId).WithIds(ids), buildingId, type, goodsId);

    /// <summary>Opens one finished treasure chest.</summary>
    public static void SendCollectionBuilding(int ninId, int id, int buildingId, GoodsConverter.EType type, int goodsId) =>
        Collect(Request(FactoryMain.OpenTreasureChest, ninId).WithIds([id]), buildingId, type, goodsId);

    public static void SendAttachBuilding(int ninId, int fishPk, int buildId) =>
        SendHero(FactoryMain.BuildingAttachHero, ninId, fishPk, buildId);

    public static void SendDetachBuilding(int ninId, int fishPk, int buildId) =>
        SendHero(FactoryMain.BuildingDetachHero, ninId, fishPk, buildId);

    public static void SendAttachPunCar(int ninId, int fishPk, int buildId) =>
        SendHero(FactoryMain.PunCarAttachHero, ninId, fishPk, buildId);

    public static void SendDetachPunCar(int ninId, int fishPk, int buildId) =>
        SendHero(FactoryMain.PunCarDetachHero, ninId, fishPk, buildId);

    /// <summary>
    /// Carries the same arguments as SendDetachPunCar; only the action name tells the two apart.
    /// </summary>
    public static void SendDetachPunCarForGoods(int ninId, int fishPk, int buildId) =>
        SendHero(FactoryMain.PunCarDetachHeroForGoods, ninId, fishPk, buildId);

    public static void SendDetachBuildingForGoods(int ninId, int fishPk, int buildId) =>
        SendHero(FactoryMain.BuildingDetachHeroForGoods, ninId, fishPk, buildId);

    /// <summary>
    /// Ordinary productions and chests both end here, so they differ only in action and ids. The
    /// type is sent as its number, so renumbering EType would change the message.
    /// </summary>
    static void Collect(ProtoCmd cmd, int buildingId, GoodsConverter.EType type, int goodsId) =>
        SendAndSimulate(cmd.With("bid", buildingId).With("gid", goodsId).With("p", (int)type));

    /// <summary>
    /// The workplace, building or pun car, goes under "id" and the fish under "fid", whereas the
    /// factory orders above name their building under "bid".
    /// </summary>
    static void SendHero(string action, int ninId, int fishPk, int buildId) =>
        Send(Request(action, ninId).With("id", buildId).With("fid", fishPk));

    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(FactoryExtension.Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);

    static void SendAndSimulate(ProtoCmd cmd) =>
        SocketConnector.Instance.SendMessageQueueToSimulator(cmd, process: true, send: true);
}
