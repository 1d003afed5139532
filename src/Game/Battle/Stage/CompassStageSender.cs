/*
 * Turns each action of the chapter map into a ProtoCmd and puts it on the socket's message queue.
 * Request fixes the code, the action and the player's id, With adds the fields of that action, and
 * Send queues the result. The methods return nothing, so a caller cannot learn the outcome from
 * them.
 */
using Game.Net;
namespace Game.Battle.Stage;

/// <summary>Builds and sends the chapter map's requests, and the battles' results.</summary>
public static class CompassStageSender
{
    public static void EnterBattle(int ninId, int levelPk) =>
        Send(Request(CompassExtension.Battle, ninId).With(CompassExtension.ID, levelPk));

    /// <param name="win">1 for a won battle, 0 for a lost one.</param>
    public static void BattleResult(int ninId, int stars, int win) =>
        Send(Request(CompassExtension.BattleResult, ninId).With(CompassExtension.VALUE, stars).With(CompassExtension.RESULT, win));

    /// <summary>
    /// Unlike EnterBattle, it also carries how many rounds to run; the level view offers 1 and 5.
    /// </summary>
    public static void BatchBattle(int ninId, int levelPk, int times) =>
        Send(Request(CompassExtension.BatchBattle, ninId).With(CompassExtension.ID, levelPk).With(CompassExtension.COUNT, times));

    public static void SendChapterRewards(int ninId, int id) => Send(Request(CompassExtension.ChapterRewards, ninId).With(CompassExtension.ID, id));

    public static void PurchaseChallenges(int ninId, int levelPk) =>
        Send(Request(CompassExtension.PurchaseChallenges, ninId).With(CompassExtension.ID, levelPk));

    public static void PurchaseEnergy(int ninId) => Send(Request(CompassExtension.PurchaseEnergy, ninId));

    /// <summary>
    /// Reports a story step; CompassStoryService.Play calls it just before it opens the story's
    /// scene.
    /// </summary>
    public static void SendPlayStore(int ninId, int id, int chapterId, int levelId) => Send(Request(CompassExtension.StepLog, ninId)
        .With(CompassExtension.ID, id).With(CompassExtension.ChapterId, chapterId).With(CompassExtension.LevelId, levelId));

    /// <summary>
    /// Shared start of every request here, so the code and player id are set in one place.
    /// </summary>
    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(CompassExtension.Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
