using Game.UI.Clips;

namespace Game.Arena.Battle.BT;

/// <summary>One member of the audience: its figure, and what its own little tree reads to decide how to behave.</summary>
public sealed class BattleAudience : Component
{
    public enum EState
    {
        Idle = 0,
        MyTeamPlay = 1,
        EnemyTeamPlay = 2,
        ResultPlay = 3,
    }

    public enum EWinState
    {
        MyTeam = 0,
        EnemyTeam = 1,
    }

    public required CustomUIMovieClip Mc;

    public EState State { get; set; }
    public EWinState Winner { get; set; }
}
