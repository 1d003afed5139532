/*
 * Turns each board action into one command and queues it on the socket. Each public method starts
 * from Request, which stamps the action, the local player's id and the game mode, adds its own
 * fields if it has them, and passes the command to Send. The methods return nothing, so a caller
 * that must wait for the reply, such as MergeGameRequestHandler, has to store its callback before
 * sending.
 */
using Game.Net;

namespace Game.Minigames.Merge;

/// <summary>Sends the merge board's requests, each with its game mode.</summary>
public static class MergeGameSender
{
    public static void DoPlayGame(int gameMode) => Send(Request(MergePuzzleExtension.PlayGame, gameMode));

    /// <summary>
    /// The exit flag travels as a number: true becomes 1 and false becomes 0.
    /// </summary>
    public static void DoUpdateRecord(int gameMode, string compressedBoard, bool exit) => Send(Request(MergePuzzleExtension.UpdateRecord, gameMode)
        .With(MergePuzzleExtension.Map, compressedBoard).With(MergePuzzleExtension.Exit, exit ? 1 : 0));

    public static void DoFinishTask(int gameMode, int orderId, int passId) => Send(Request(MergePuzzleExtension.FinishTask, gameMode)
        .With(MergePuzzleExtension.Order, orderId).With(MergePuzzleExtension.Pass, passId));

    public static void DoSpawnItem(int gameMode) => Send(Request(MergePuzzleExtension.SpawnItem, gameMode));

    public static void DoBuyEnergy(int gameMode) => Send(Request(MergePuzzleExtension.BuyEnergy, gameMode));

    public static void DoForceUpdate(int gameMode) => Send(Request(MergePuzzleExtension.ForceUpdate, gameMode));

    public static void DoCreateBadge(int gameMode, int tableId, int levelId) => Send(Request(MergePuzzleExtension.CreateBadge, gameMode)
        .With(MergePuzzleExtension.BadgeTable, tableId).With(MergePuzzleExtension.BadgeLevel, levelId));

    static ProtoCmd Request(string action, int gameMode) =>
        ProtoCmd.Create(MergePuzzleExtension.Code, action, Player.Instance.NinId).With(MergePuzzleExtension.Mode, gameMode);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
