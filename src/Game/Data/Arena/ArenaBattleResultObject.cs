namespace Game.Data.Arena;

/// <summary>What both sides say after a battle of the older arena in one week.</summary>
public sealed class ArenaBattleResultDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int SubjectForWeek { get; } = row.Int("subject_for_week");
    public int Result { get; } = row.Int("result");
    public string MyTitle { get; } = row.Localised("my_title");
    public string MyContent { get; } = row.Localised("my_content");
    public string EnemyTitle { get; } = row.Localised("enemy_title");
    public string EnemyContent { get; } = row.Localised("enemy_content");
}

/// <summary>The result texts by result and week of the year.</summary>
[Table(Def.ArenaBattleResult, "arena_battle_result_def")]
public sealed class ArenaBattleResultObject : NestedTable<ArenaBattleResultDef>
{
    protected override ArenaBattleResultDef RowOf(TableRow row) => new(row);

    protected override int OuterOf(ArenaBattleResultDef text) => text.Result;

    protected override int InnerOf(ArenaBattleResultDef text) => text.SubjectForWeek;

    public const int Win = 1;
    public const int Lose = 2;

    /// <summary>The texts of a result in a week, or none.</summary>
    public ArenaBattleResultDef? Find(int result, int weekOfYear) =>
        Dict.GetValueOrDefault(result)?.GetValueOrDefault(weekOfYear);
}
