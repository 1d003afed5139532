/*
 * Turns each player action on the tour into a command and puts it on the socket's queue. Each
 * sender goes through Request, which sets the shared extension code, the action and the player,
 * and then through Send. The methods return nothing, so a caller learns no outcome from them.
 */
using Game.Net;

namespace Game.Minigames.WorldTravel;

/// <summary>The world tour's requests. The server rolls, moves, pays and raids; these only ask.</summary>
public static class WorldTravelSender
{
    public static readonly string Open = WorldTravelExtension.Open;
    public static readonly string Roll = WorldTravelExtension.Roll;
    public static readonly string WatchAd = WorldTravelExtension.WatchAd;
    public static readonly string BuyEnergy = WorldTravelExtension.BuyEnergy;
    public static readonly string EnterTile = WorldTravelExtension.EnterTile;
    public static readonly string UseDice = WorldTravelExtension.UseDice;
    public static readonly string ClaimedDailyReward = WorldTravelExtension.ClaimedDailyReward;
    public static readonly string Pillaging = WorldTravelExtension.Pillaging;
    public static readonly string PickUpPillaging = WorldTravelExtension.PickUpPillaging;
    public static readonly string Refresh = WorldTravelExtension.Refresh;

    public static void SendOpen(int ninId) => Send(Request(Open, ninId));

    public static void SendRoll(int ninId) => Send(Request(Roll, ninId));

    public static void SendBuyEnergy(int ninId) => Send(Request(BuyEnergy, ninId));

    public static void SendEnterTile(int ninId) => Send(Request(EnterTile, ninId));

    /// <summary>
    /// The chosen number travels under the Id key.
    /// </summary>
    public static void SendUseDice(int ninId, int number) => Send(Request(UseDice, ninId).With(WorldTravelExtension.Id, number));

    /// <summary>
    /// The region goes under the same Id key that UseDice fills with its number; the action tells
    /// which is meant.
    /// </summary>
    public static void SendClaimedDailyReward(int ninId, int regionId) =>
        Send(Request(ClaimedDailyReward, ninId).With(WorldTravelExtension.Id, regionId));

    /// <summary>
    /// The player to take from goes under Target, apart from the sender's own id.
    /// </summary>
    public static void SendPillagingPickUp(int ninId, int targetId) =>
        Send(Request(PickUpPillaging, ninId).With(WorldTravelExtension.Target, targetId));

    /// <summary>
    /// The code is the same for all of these requests, so only the action tells them apart.
    /// </summary>
    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(WorldTravelExtension.Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd, true);
}
