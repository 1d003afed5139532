using Game.Data.Tower;

namespace Game.Battle.Tower;

/// <summary>The set-up of one show: which visitors come, and how fast.</summary>
public sealed class TowerBattleSettingService(TowerBattleSettingDef def)
{
    public int GetTeamId() => def.EnemyTeamId;

    public int StageCondition() => def.StageCondition;

    public int GetSpawnerRandomSize() => def.MinValue + Rng.Range(0, def.MaxValue);

    public float GetIntervalSeconds() => def.IntervalMilliseconds / 1000f;

    /// <summary>Each round after the first comes a tenth sooner.</summary>
    public float GetIntervalSeconds(int round) => (1 + (round - 1) / -10f) * def.IntervalMilliseconds / 1000f;
}
