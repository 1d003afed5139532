/*
 * Holds the tower battle set-ups, one TowerBattleSettingDef per row, keyed by id. A set-up does
 * not contain its enemies; it points to them through EnemyTeamId and adds the numbers for the
 * battle.
 */
namespace Game.Data.Tower;

/// <summary>The set-ups of tower battles.</summary>
[Table(Def.TowerBattleSettingObject, "compass_battle_setting_def")]
public sealed class TowerBattleSettingObject : KeyedTable<TowerBattleSettingDef>
{
    protected override TowerBattleSettingDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TowerBattleSettingDef def) => def.Id;
}

/// <summary>Which enemy team a battle releases, and how fast.</summary>
public sealed class TowerBattleSettingDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// Read with Ref, so the value must fit the enemy rounds table named here.
    /// </summary>
    public int EnemyTeamId { get; } = row.Ref(Def.TowerEnemyRoundsObject, "enemy_team_id");
    public int SpawnerSpeed { get; } = row.Int("spawner_speed");
    public int MinValue { get; } = row.Int("min_value");
    public int MaxValue { get; } = row.Int("max_value");
    public int IntervalMilliseconds { get; } = row.Int("interval_milliseconds");
    public int StageCondition { get; } = row.Int("stage_condition");
}
