/*
 * Loads the enemies of each team as typed records. RowOf builds the record first, because KeyOf
 * and GroupOf read their values from it: the id finds one enemy, the team id finds the whole team.
 */
namespace Game.Data.Tower;

/// <summary>The enemy teams; file order is the order of release.</summary>
[Table(Def.TowerEnemyRoundsObject, "compass_enemy_rounds_def")]
public sealed class TowerEnemyRoundsObject : KeyedGroupTable<TowerEnemyRoundsDef>
{
    protected override TowerEnemyRoundsDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TowerEnemyRoundsDef def) => def.Id;

    protected override int GroupOf(TowerEnemyRoundsDef def) => def.TeamId;
}

/// <summary>One enemy of a team.</summary>
public sealed class TowerEnemyRoundsDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int TeamId { get; } = row.Int("team_id");
    /// <summary>
    /// Refers to the enemy kind, which holds speed and shield. Hit points stay in this row, so one
    /// kind can appear with different hit points.
    /// </summary>
    public int EnemyId { get; } = row.Ref(Def.TowerEnemyObject, "enemy_id");
    public int HpValue { get; } = row.Int("hp_value");
    public string StateName { get; } = row.Text("state_name");
    public string AnimaName { get; } = row.Text("anima_name");
    public int Flip { get; } = row.Int("flip");
}
