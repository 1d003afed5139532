/*
 * Builds board requests from an action and a ninId and puts them on the socket's message queue;
 * the sub-tab form only adds the tab number under "stag".
 */
using Game.Net;

namespace Game.Social.LeaderBoards;

/// <summary>Asks for a board.</summary>
public static class LeaderBoardSender
{
    public static void Request(string action, int ninId) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(LeaderBoardExtension.Code, action, ninId), process: true);

    /// <param name="tabs">The sub-tab of the board.</param>
    public static void RequestSubTabs(string action, int ninId, int tabs) =>
        SocketConnector.Instance.SendMessageQueue(ProtoCmd.Create(LeaderBoardExtension.Code, action, ninId).With("stag", tabs), process: true);
}
