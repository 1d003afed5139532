namespace Game.Data.Leaderboards;

/// <summary>The columns of every leaderboard band; <paramref name="rewards"/> is the table of its rewards.</summary>
public abstract class RankBandDef(TableRow row, Def rewards) : ILeaderBoardRankDef
{
    public int Id { get; } = row.Int("id");
    public int MinValue { get; } = row.Int("min_value");
    public int MaxValue { get; } = row.Int("max_value");
    public int Attachment { get; } = row.Ref(rewards, "attachment");
    public bool DisplayFlag { get; } = row.Int("display_flag") == 1;
}
