/*
 * Fetches leaderboard reward rows as one list, with the attachment id as the table's group key, so
 * one attachment can hold several rewards.
 */
using Game.Data.Exchange;

namespace Game.Data.Queries.Exchange;

/// <summary>The rewards of the exchanges' leaderboards.</summary>
[Controller(EController.TradingExchangeLeaderboardAttachmentController)]
public sealed class TradingExchangeLeaderboardAttachmentController : DataController<TradingExchangeLeaderboardAttachmentObject>
{
    public List<TradingExchangeLeaderboardAttachmentDef> GetRewardByAttachment(int attachmentId) => Table.GetGroup(attachmentId);
}
