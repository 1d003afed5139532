namespace Game.Battle.Tables;

/// <summary>The attack factors of heroes, by rank and star.</summary>
[Table(Def.CompassHeroStarObject, "compass_rank_star_def")]
public sealed class CompassHeroStarObject : NestedTable<CompassHeroStarDef>
{
    protected override CompassHeroStarDef RowOf(TableRow row) => new(row);

    protected override int OuterOf(CompassHeroStarDef def) => def.RankId;

    protected override int InnerOf(CompassHeroStarDef def) => def.Star;

    public float GetFactor(int rankId, int star) => Get(rankId, star).FactorValue / 100f;
}

/// <summary>The attack factor of one rank and star, in hundredths.</summary>
public sealed class CompassHeroStarDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RankId { get; } = row.Int("rank_id");
    public int Star { get; } = row.Int("star");
    public float FactorValue { get; } = row.Float("factor_value");
}
