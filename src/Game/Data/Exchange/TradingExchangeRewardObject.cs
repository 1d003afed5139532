using Game.Data.Leaderboards;

namespace Game.Data.Exchange;

/// <summary>The rewards for sealing a ship.</summary>
[Table(Def.TradingExchangeRewardObject, "def_trading_exchange_reward")]
public sealed class TradingExchangeRewardObject()
    : KeyedGroupTable<TradingExchangeRewardDef>(row => new(row), def => def.Id, def => def.Attachment);

/// <summary>One sealing reward.</summary>
public sealed class TradingExchangeRewardDef(TableRow row) : AttachmentDef(row);
