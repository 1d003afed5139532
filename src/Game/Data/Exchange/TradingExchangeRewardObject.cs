/*
 * Groups the sealing rewards by attachment number, by which exchanges and score bands point at
 * them. The record adds no columns: its Id and Attachment come from AttachmentDef.
 */
using Game.Data.Leaderboards;

namespace Game.Data.Exchange;

/// <summary>The rewards for sealing a ship.</summary>
[Table(Def.TradingExchangeRewardObject, "def_trading_exchange_reward")]
public sealed class TradingExchangeRewardObject : KeyedGroupTable<TradingExchangeRewardDef>
{
    protected override TradingExchangeRewardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeRewardDef def) => def.Id;

    protected override int GroupOf(TradingExchangeRewardDef def) => def.Attachment;
}

/// <summary>One sealing reward.</summary>
public sealed class TradingExchangeRewardDef(TableRow row) : AttachmentDef(row);
