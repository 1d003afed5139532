/*
 * Builds each train request as a command with the station's code, an action, the player's id and
 * named fields, then puts it on the socket's message queue. The methods return nothing and wait
 * for no answer, so callers learn of the outcome elsewhere. The parameterless Send is the way in:
 * it chooses between Create and Enter.
 */
using Game.Data.Queries.Trains;
using Game.Net;
using Game.User.Registries;
using Game.User.Trains;

namespace Game.Trade.Trains;

/// <summary>Sends the train station's requests. Every caller passes the logged-in player's id.</summary>
public static class TrainDealSender
{
    /// <summary>Opens the station, asking for trains when the player has none or all of them.</summary>
    public static void Send()
    {
        var player = Player.Instance;
        var service = new TrainDealService(
            player.GetController<PlayerTrainDealController>(PlayerControllerManager.ELabel.PlayerTrainDealController),
            FileManager.Instance.GetDataController<TrainDealController>());
        // With 4 trains in the table, a player holding 0 or 4 sends Create, and one holding 1 to 3
        // sends Enter.
        if (service.IsCreate())
            Create(player.NinId);
        else
            Enter(player.NinId);
    }

    public static void Create(int ninId) => Send(Command(TrainDealExtension.Create, ninId));

    public static void Enter(int ninId) => Send(Command(TrainDealExtension.Enter, ninId));

    /// <summary>
    /// The train's record travels here as "d0" and the material as "d1", unlike the other train
    /// requests, which put the record under "id".
    /// </summary>
    public static void Put(int ninId, int trainRecordId, int trainMaterialId) =>
        Send(Command(TrainDealExtension.Put, ninId).With("d0", trainRecordId).With("d1", trainMaterialId));

    public static void GoBack(int ninId, int trainRecordId) => Send(Command(TrainDealExtension.Arrival, ninId).With("id", trainRecordId));

    public static void ThrowAway(int ninId, int trainRecordId) =>
        Send(Command(TrainDealExtension.ThrowAway, ninId).With("id", trainRecordId));

    public static void Refresh(int ninId, int trainRecordId) => Send(Command(TrainDealExtension.Refresh, ninId).With("id", trainRecordId));

    /// <summary>
    /// Names one slot by its material under "m"; Refresh sends the train's record alone.
    /// </summary>
    public static void RefreshSlot(int ninId, int trainRecordId, int materialId) =>
        Send(Command(TrainDealExtension.RefreshSlot, ninId).With("id", trainRecordId).With("m", materialId));

    public static void Equip(int ninId, int trainRecordId, int heroId) =>
        Send(Command(TrainDealExtension.Equip, ninId).With("id", trainRecordId).With("fid", heroId));

    public static void UnEquip(int ninId, int trainRecordId) => Send(Command(TrainDealExtension.UnEquip, ninId).With("id", trainRecordId));

    /// <param name="trainRecordId">The daily reward's row id.</param>
    public static void GetDailyReward(int ninId, int trainRecordId) =>
        Send(Command(TrainDealExtension.GetDailyReward, ninId).With("id", trainRecordId));

    /// <summary>
    /// The code is the same for all the requests here, so the action alone tells them apart.
    /// </summary>
    static ProtoCmd Command(string action, int ninId) => ProtoCmd.Create(TrainDealExtension.Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
