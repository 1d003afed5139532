namespace Game.Social.Guilds;

/// <summary>The rows of the guild board.</summary>
public sealed class GuildLeaderBoardSlotModel() : GuildBoardRows<GuildLeaderBoardSlotDef>(
    GuildLeaderBoardSlotDef.Create, row => row.Rank, (held, row) => held.Copy(row), row => row.Activity);
