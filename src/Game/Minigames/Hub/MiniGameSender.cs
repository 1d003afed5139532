/*
 * Builds the mini-game requests and queues them on the socket. Each public method names an action,
 * adds a level or item id where needed, and passes the command through Request and Send. Nothing
 * is returned, so a caller cannot learn the outcome here.
 */
using Game.Net;

namespace Game.Minigames.Hub;

/// <summary>The mini-games' requests: buying off a cool-down, and the tile-match puzzle's.</summary>
public static class MiniGameSender
{
    public static void SendCoolDown(int ninId) => Send(Request(MiniGameExtension.CoolDown, ninId));

    public static void SendRacingGameEnter(int ninId) => Send(Request(MiniGameExtension.RacingGameEnter, ninId));

    public static void SendRacingGameBuyEnergy(int ninId) => Send(Request(MiniGameExtension.RacingGameBuyEnergy, ninId));

    public static void SendRacingGameResult(int ninId, int levelId) =>
        Send(Request(MiniGameExtension.RacingGameResult, ninId).With(MiniGameExtension.Level, levelId));

    public static void SendRacingExchange(int ninId) => Send(Request(MiniGameExtension.RacingExchange, ninId));

    public static void SendRacingBuyItem(int ninId, int itemId) =>
        Send(Request(MiniGameExtension.RacingBuyItem, ninId).With(MiniGameExtension.Item, itemId));

    public static void SendRacingUseItem(int ninId, int itemId) =>
        Send(Request(MiniGameExtension.RacingUseItem, ninId).With(MiniGameExtension.Item, itemId));

    public static void SendRacingOpen(int ninId) => Send(Request(MiniGameExtension.RacingOpen, ninId));

    /// <summary>
    /// The code is the same for each request, so the action alone tells them apart; extra fields
    /// are chained on afterwards.
    /// </summary>
    static ProtoCmd Request(string action, int ninId) => ProtoCmd.Create(MiniGameExtension.Code, action, ninId);

    /// <summary>
    /// The one way out to the socket, so a change here affects each request above.
    /// </summary>
    static void Send(ProtoCmd cmd) => SocketConnector.Instance.SendMessageQueue(cmd, true);
}
