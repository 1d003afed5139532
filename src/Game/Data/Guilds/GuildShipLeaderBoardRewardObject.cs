/*
 * Loads the goods handed out by the guild boat leaderboard and groups them by Attachment. A rank
 * band refers to this table through its own Attachment, and rows that share that number together
 * form the band's reward.
 */
namespace Game.Data.Guilds;

/// <summary>One goods of a rank band's reward.</summary>
public sealed class GuildShipLeaderBoardReward(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Attachment { get; } = row.Int("attachment");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
}

/// <summary>The rewards of the guild boat leaderboard, by attachment.</summary>
[Table(Def.GuildShipLeaderBoardRewardObject, "guild_boat_leaderboard_attachment_def")]
public sealed class GuildShipLeaderBoardRewardObject : GroupedTable<GuildShipLeaderBoardReward>
{
    protected override GuildShipLeaderBoardReward RowOf(TableRow row) => new(row);

    protected override int GroupOf(GuildShipLeaderBoardReward reward) => reward.Attachment;

    /// <summary>
    /// Hands out Dict itself without copying it, so a caller that changes a list changes the table.
    /// </summary>
    public Dictionary<int, List<GuildShipLeaderBoardReward>> Get() => Dict;
}
