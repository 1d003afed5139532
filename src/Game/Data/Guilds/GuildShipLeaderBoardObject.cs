namespace Game.Data.Guilds;

/// <summary>The ranks from one up to, but not including, another, and their reward list.</summary>
public sealed class GuildShipLeaderBoardDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int MinRank { get; } = row.Int("min_value");
    public int MaxRank { get; } = row.Int("max_value");
    public int Attachment { get; } = row.Ref(Def.GuildShipLeaderBoardRewardObject, "attachment");
}

/// <summary>The rank bands of the guild boat leaderboard, by id.</summary>
[Table(Def.GuildShipLeaderBoardObject, "guild_boat_leaderboard_def")]
public sealed class GuildShipLeaderBoardObject : KeyedTable<GuildShipLeaderBoardDef>
{
    protected override GuildShipLeaderBoardDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GuildShipLeaderBoardDef band) => band.Id;
}
