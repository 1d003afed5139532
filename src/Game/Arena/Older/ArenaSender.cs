/*
 * Turns each action of the older arena into a command made by Request and queues it on the socket
 * through Send, without returning or awaiting an answer.
 */
using Game.Net;

namespace Game.Arena.Older;

/// <summary>Sends the requests of the older arena.</summary>
public static class ArenaSender
{
    public static void Enter(int ninId) => Send(Request(ArenaExtension.Enter, ninId));

    /// <summary>
    /// The ids travel as d0 to d2 in the order of the places. Nothing is checked here:
    /// ArenaTeamUpController.OnSave first makes sure that the team is full, since an empty place
    /// would give -1.
    /// </summary>
    public static void SendUpdateTeamUp(int ninId, int fish1, int fish2, int fish3) => Send(Request(ArenaExtension.OlderSaveTeam, ninId)
        .With("d0", fish1).With("d1", fish2).With("d2", fish3));

    public static void SendEnterBattle(int ninId, int rank) => Send(Request(ArenaExtension.OlderBattle, ninId).With("rnk", rank));

    public static void SendPurchasesBattleCount(int ninId) => Send(Request(ArenaExtension.OlderBuyBattles, ninId));

    public static void SendRefreshBattleCompetitor(int ninId) => Send(Request(ArenaExtension.OlderRefresh, ninId));

    public static void SendLeaderBoard(int ninId) => Send(Request(ArenaExtension.OlderLeaderboard, ninId));

    public static void SendGetReward(int ninId) => Send(Request(ArenaExtension.OlderReward, ninId));

    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(ArenaExtension.Code, action, ninId);

    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd);
}
