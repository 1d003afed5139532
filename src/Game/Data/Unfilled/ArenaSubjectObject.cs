namespace Game.Data.Unfilled;

/// <summary>The theme of one arena week: its aquarium and the ability that counts.</summary>
public sealed record ArenaSubjectDef(int WeekOfYear, string Subject, int GoodsId, float ScaleValue, int SkillAbility);

/// <summary>Arena themes by week of the year. It stays empty, so screens use <see cref="Find"/>.</summary>
[Table(Def.ArenaSubect)]
public sealed class ArenaSubjectObject : UnfilledTable<ArenaSubjectDef>
{
    public ArenaSubjectDef? Find(int weekOfYear) => Dict.GetValueOrDefault(weekOfYear);
}
