using Game.Data.Queries.Catalogue;

namespace Game.Data.Arena;

/// <summary>The theme of one week of the older arena: the aquarium whose fish swim a bonus round, and by how much.</summary>
public sealed class ArenaSubjectDef(TableRow row)
{
    static readonly TextId[] Abilities = [new(250), new(251), new(252), new(253)];

    public int WeekOfYear { get; } = row.Int("week_of_year");
    public string Subject { get; } = row.Localised("subject");

    /// <summary>The aquarium of the week.</summary>
    public int GoodsId { get; } = row.Goods("goods_id");

    /// <summary>What the bonus round multiplies a fish's damage by.</summary>
    public float ScaleValue { get; } = row.Scaled("scale_value");

    public int SkillAbility { get; } = row.Int("skill_ability");

    public string ConvertAbilityToText() => SkillAbility is >= 1 and <= 4 ? Abilities[SkillAbility - 1] : "";

    public string ConvertToAquariumName() => FileManager.Instance.GetDataController<GoodsController>().Get(GoodsId).StrName;
}

/// <summary>The older arena's subjects by week of the year.</summary>
[Table(Def.ArenaSubect, "arena_subject_def")]
public sealed class ArenaSubjectObject : KeyedTable<ArenaSubjectDef>
{
    protected override ArenaSubjectDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(ArenaSubjectDef subject) => subject.WeekOfYear;

    /// <summary>The week's subject, or none for a week that has no row.</summary>
    public ArenaSubjectDef? Find(int weekOfYear) => Dict.GetValueOrDefault(weekOfYear);
}
