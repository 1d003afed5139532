/*
 * Builds each freighter request from an action name and the acting player's id, adds any
 * arguments, and queues it on the socket. Nothing is returned: the answers reach the listeners in
 * FreighterMain, which open panels and update the model.
 */
using Game.Net;
using static Common.Wire.FreighterExtension;

namespace Game.Social.Freighter;

/// <summary>Sends the guild freighter's requests.</summary>
public static class FreighterSender
{
    public static void SendOpenFreighter(int ninId) => Send(Request(OpenBoat, ninId));

    /// <summary>
    /// The boats panel opens when the reply arrives, not when this is called.
    /// </summary>
    public static void SendEditFreighter(int ninId) => Send(Request(EditBoat, ninId));

    public static void SendLoadingFreighterInterface(int ninId) => Send(Request(LoadingBoatInterface, ninId));

    /// <param name="id">The row of the boat store.</param>
    public static void SendBuyFreighter(int ninId, int id) => Send(Request(BuyBoat, ninId).With("id", id));

    /// <param name="id">The player's own boat.</param>
    public static void SendAddInTeam(int ninId, int id) => Send(Request(AddInToTeam, ninId).With("id", id));

    /// <param name="times">1 or 10.</param>
    public static void SendLoadingFreighter(int ninId, int goodsId, int times) =>
        Send(Request(LoadingBoat, ninId).With("gid", goodsId).With("v", times));

    public static void SendShipLeaderBoard(int ninId) => Send(Request(ShipLeaderBoard, ninId));

    /// <summary>
    /// Names the boat by its goods id under "gid", unlike SendAddInTeam, which sends the id of the
    /// player's own boat.
    /// </summary>
    public static void SendRemoveBoat(int ninId, int goodsId) => Send(Request(Remove, ninId).With("gid", goodsId));

    /// <summary>
    /// Code and the action names come from the same wire constants that FreighterMain registers its
    /// listeners with, so requests and replies pair up.
    /// </summary>
    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd, process: true);
}
