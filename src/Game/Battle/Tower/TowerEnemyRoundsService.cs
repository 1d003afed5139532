using Game.Data.Tower;

namespace Game.Battle.Tower;

/// <summary>The visitors of one show, in the order they arrive.</summary>
public sealed class TowerEnemyRoundsService(List<TowerEnemyRoundsDef> rounds)
{
    public Queue<TowerEnemyRoundsDef> GetEnemies() => new(rounds);

    public int GetMaxRound() => rounds.Count;
}
