namespace Game.Data.Leaderboards;

/// <summary>A band of leaderboard ranks, from <c>MinValue</c> up to, but not including, <c>MaxValue</c>.</summary>
public interface ILeaderBoardRankDef
{
    int Id { get; }
    int MinValue { get; }
    int MaxValue { get; }

    /// <summary>The band's reward group.</summary>
    int Attachment { get; }

    /// <summary>False hides the band from the reward list.</summary>
    bool DisplayFlag { get; }
}
