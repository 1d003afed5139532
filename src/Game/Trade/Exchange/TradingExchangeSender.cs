/*
 * Turns each exchange action into a command and puts it on the socket's message queue. All the
 * methods go through Command, which sets the extension code, the action, the player and the
 * exchange id; Loading and PutOn add their own fields before queueing. Nothing is returned, so a
 * caller learns no outcome here.
 */
using Game.Net;

namespace Game.Trade.Exchange;

/// <summary>Sends the trading exchange's requests. Every caller passes the logged-in player's id.</summary>
public static class TradingExchangeSender
{
    public static void Enter(int ninId, int exchangeId) => Send(TradingExchangeExtension.Enter, ninId, exchangeId);

    public static void Sealing(int ninId, int exchangeId) => Send(TradingExchangeExtension.Sealing, ninId, exchangeId);

    public static void Claim(int ninId, int exchangeId) => Send(TradingExchangeExtension.Claim, ninId, exchangeId);

    public static void SailsBack(int ninId, int exchangeId) => Send(TradingExchangeExtension.SailsBack, ninId, exchangeId);

    /// <param name="groupId">The super-star group of the exchange's current schedule.</param>
    public static void Loading(int ninId, int exchangeId, int goodsId, int count, int groupId) =>
        SocketConnector.Instance.SendMessageQueue(Command(TradingExchangeExtension.Loading, ninId, exchangeId)
            .With("gid", goodsId).With("c", count).With("d0", groupId));

    /// <summary>
    /// One action serves both directions: d0 is 1 to put the fish on and 0 to take it off. The
    /// editor passes the id of the player's fish record as heroId, not its goods id.
    /// </summary>
    public static void PutOn(int ninId, int exchangeId, int heroId, bool putOn) =>
        SocketConnector.Instance.SendMessageQueue(Command(TradingExchangeExtension.UpdateSuperStar, ninId, exchangeId)
            .With("fid", heroId).With("d0", putOn ? 1 : 0));

    static void Send(string action, int ninId, int exchangeId) =>
        SocketConnector.Instance.SendMessageQueue(Command(action, ninId, exchangeId));

    static ProtoCmd Command(string action, int ninId, int exchangeId) =>
        ProtoCmd.Create(TradingExchangeExtension.Code, action, ninId).With("id", exchangeId);
}
