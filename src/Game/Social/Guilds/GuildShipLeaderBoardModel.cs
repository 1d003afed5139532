namespace Game.Social.Guilds;

/// <summary>The rows of the guild-boat board.</summary>
public sealed class GuildShipLeaderBoardModel() : GuildBoardRows<GuildShipLeaderBoardDef>(
    GuildShipLeaderBoardDef.Create, row => row.Rank, (held, row) => held.Copy(row), row => row.Score);
