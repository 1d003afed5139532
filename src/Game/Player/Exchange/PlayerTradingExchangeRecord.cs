/*
 * Holds one ship per trading route, read from server messages by Parse or overwritten from another
 * row by Copy. State and the inherited UpdateTime belong together: PlayerTradingExchangeController
 * takes a ship with State 1 and no time left as back in port.
 */
using Game.User.Records;

namespace Game.User.Exchange;

/// <summary>The ships of the trading exchange, by route.</summary>
[RecordKey(RecordKeys.TradingExchange)]
public sealed class PlayerTradingExchangeRecord : PlayerRecord<PlayerTradingExchangeDef>;

/// <summary>The ship of one route. Once it has sailed it counts down to its return.</summary>
public sealed class PlayerTradingExchangeDef : TimedRow, ICopyable
{
    public int NinId { get; set; }

    public int State { get; set; }

    /// <summary>The points loaded so far.</summary>
    public int Score { get; set; }

    public int Progress { get; set; }

    public int TradeTimes { get; set; }

    public int TradingExchangeId { get; set; }

    /// <summary>
    /// The route is the key, not Id, so the controller can look a ship up directly by its exchange
    /// id.
    /// </summary>
    public override int Key => TradingExchangeId;

    public void Unregister() => Destroy();

    /// <summary>
    /// Lets code that knows only PlayerRow copy a ship; a row of another type fails the cast and
    /// throws.
    /// </summary>
    void ICopyable.Copy(PlayerRow other) => Copy((PlayerTradingExchangeDef)other);

    /// <summary>
    /// Covers the same eight values that Parse reads. A value added there must be added here too,
    /// or a copied row keeps its old one.
    /// </summary>
    public void Copy(PlayerTradingExchangeDef other)
    {
        (Id, NinId, TradingExchangeId) = (other.Id, other.NinId, other.TradingExchangeId);
        (State, Score, UpdateTime) = (other.State, other.Score, other.UpdateTime);
        (Progress, TradeTimes) = (other.Progress, other.TradeTimes);
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        State = obj.IntDict["se"];
        Score = obj.IntDict["v"];
        Progress = obj.IntDict["d0"];
        TradeTimes = obj.IntDict["d1"];
        TradingExchangeId = obj.IntDict["d2"];
        UpdateTime = obj.IntDict["t"];
    }
}
