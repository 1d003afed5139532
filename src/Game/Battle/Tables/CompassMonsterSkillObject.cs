namespace Game.Battle.Tables;

/// <summary>The skills of the monsters, by monster.</summary>
[Table(Def.CompassMonsterSkillObject, "compass_monster_skill_def")]
public sealed class CompassMonsterSkillObject : GroupedTable<CompassMonsterSkillDef>
{
    protected override CompassMonsterSkillDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(CompassMonsterSkillDef def) => def.MonsterId;
}

/// <summary>
/// A monster's skill and when it fires: below a share of hit points (param percent, limit times), by chance at an
/// interval (param percent, limit seconds), or after a time (param seconds and up to as many more).
/// </summary>
public sealed class CompassMonsterSkillDef(TableRow row)
{
    public const int ByHp = 1;
    public const int ByChance = 2;
    public const int ByTime = 3;

    public int Id { get; } = row.Int("id");
    public int MonsterId { get; } = row.Int("monster_id");
    public int SkillType { get; } = row.Int("skill_type");
    public int SkillValue { get; } = row.Int("skill_value");
    public int Conditional { get; } = row.Int("conditional");
    public int Param { get; } = row.Int("param");
    public int Limit { get; } = row.Int("limit");
}
