using Game.Framework.Timers;
using Game.User.Records;

namespace Game.User.Exchange;

/// <summary>The fish that star on the exchange's routes, by route.</summary>
[RecordKey(RecordKeys.TradingSuperStar)]
public sealed class PlayerTradingExchangeSuperStar : PlayerRecord<PlayerTradingExchangeSuperStarDef>;

/// <summary>The star of one route. It counts down until it may be taken off.</summary>
public sealed class PlayerTradingExchangeSuperStarDef : TimedRow, ICopyable
{
    public int NinId { get; set; }

    public int TradingExchangeId { get; set; }

    /// <summary>The id of the player's fish.</summary>
    public int HeroId { get; set; }

    public override int Key => TradingExchangeId;

    public TimerTrigger TimerTrigger => Trigger;

    public void UnRegister() => Destroy();

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerTradingExchangeSuperStarDef)other);

    public void Copy(PlayerTradingExchangeSuperStarDef other)
    {
        (Id, NinId, TradingExchangeId) = (other.Id, other.NinId, other.TradingExchangeId);
        (HeroId, UpdateTime) = (other.HeroId, other.UpdateTime);
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        TradingExchangeId = obj.IntDict["d0"];
        HeroId = obj.IntDict["d1"];
        UpdateTime = obj.IntDict["t"];
    }
}
