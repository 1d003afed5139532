namespace Game.Data.Unfilled;

/// <summary>What both sides say after a weekly arena battle.</summary>
public sealed record ArenaBattleResultDef(
    int Id, int SubjectForWeek, int Result, string MyTitle, string MyContent, string EnemyTitle, string EnemyContent);

/// <summary>Result texts by result and week of the year. It stays empty, so screens use <see cref="Find"/>.</summary>
[Table(Def.ArenaBattleResult)]
public sealed class ArenaBattleResultObject : UnfilledTable<Dictionary<int, ArenaBattleResultDef>>
{
    public const int Win = 1;
    public const int Lose = 2;

    public ArenaBattleResultDef Get(int result, int weekOfYear) => Get(result)[weekOfYear];

    public ArenaBattleResultDef? Find(int result, int weekOfYear) =>
        Dict.GetValueOrDefault(result)?.GetValueOrDefault(weekOfYear);
}
