namespace Game.Arena.Battle;

/// <summary>What the playback's tree and its tasks share: the round and side on stage, and the totals so far.</summary>
public sealed class BattleBlackBoard : Component
{
    public enum EProgram
    {
        Alpha = 0,
        Beta = 1,
        Both = 2,
    }

    /// <summary>The round that the skip button puts in; no side has it.</summary>
    public const int SkipRoundId = 100;

    public int currentRound;
    public EProgram currentProgram;
    public bool HasLastTurn { get; set; }
    public bool HasAlphaTeam { get; set; }
    public bool HasBetaTeam { get; set; }
    public bool IsGameOver { get; set; }
    public int AlphaDps { get; set; }
    public int BetaDps { get; set; }

    public bool IsSkipped => currentRound == SkipRoundId;
}
