/*
 * Turns each request of the fish box into a command and puts it in the socket's queue. The public
 * methods only choose the action and the payload keys, and Send does the rest. Nothing is
 * returned: replies arrive at the handlers that FishSpawnMain registers for the same actions.
 */
using Game.Net;

namespace Game.Fish.Spawn;

/// <summary>Sends the fish box's requests.</summary>
public static class FishSpawnSender
{
    /// <summary>
    /// Takes the place of any count below 1, so 3 left is sent as 3 but 0 left as -1.
    /// </summary>
    const int NoneLeft = -1;

    public static void SendAddInFishBox(int ninId, int fishId) => Send(SpawnPoolExtension.PutInBox, ninId, ("id", fishId));

    public static void SendSellingFish(int ninId, int id) => Send(SpawnPoolExtension.SellingFish, ninId, ("id", id));

    public static void SendFishExchange(int ninId, int fishCellId) => Send(SpawnPoolExtension.ConvertToFish, ninId, ("id", fishCellId));

    /// <param name="quickly">1 to pay the next level with money, 2 with materials.</param>
    public static void SendIncreaseCapacity(int ninId, int roomId, int quickly) =>
        Send(SpawnPoolExtension.IncreaseCapacity, ninId, ("rid", roomId), ("d0", quickly));

    public static void SendFishAdvance(int ninId, int id) => Send(SpawnPoolExtension.FishAdvance, ninId, ("id", id));

    /// <param name="count">What the player has left of the item.</param>
    public static void SendFishLevelUp(int ninId, int fishRecordId, int goodsId, int count) =>
        Send(SpawnPoolExtension.LevelUp, ninId, ("id", fishRecordId), ("gid", goodsId), ("c", count > 0 ? count : NoneLeft));

    public static void SendUpgradeStar(int ninId, int id) => Send(SpawnPoolExtension.UpgradeStar, ninId, ("id", id));

    /// <param name="ninId">The owner of the fish.</param>
    public static void SendDropoutFromRoom(int ninId, int fishId) => Send(SpawnPoolExtension.DropoutFromRoom, ninId, ("id", fishId));

    /// <summary>
    /// The fish goes under "fid" in this and the next two requests, and the reply handlers read it
    /// under that key; the others send "id".
    /// </summary>
    public static void SendTakeOff(int ninId, int fishPk) => Send(SpawnPoolExtension.TakeOff, ninId, ("fid", fishPk));

    public static void SendLocked(int ninId, int fishPk) => Send(SpawnPoolExtension.Locked, ninId, ("fid", fishPk));

    public static void SendTakeOffByCoin(int ninId, int fishPk) => Send(SpawnPoolExtension.TakeOffByCoin, ninId, ("fid", fishPk));

    /// <summary>
    /// All actions share one extension code, so the action string alone tells them apart.
    /// </summary>
    static void Send(string action, int ninId, params (string Key, int Value)[] payload)
    {
        var cmd = ProtoCmd.Create(SpawnPoolExtension.Code, action, ninId);
        foreach (var (key, value) in payload)
            cmd.With(key, value);
        SocketConnector.Instance.SendMessageQueue(cmd);
    }
}
