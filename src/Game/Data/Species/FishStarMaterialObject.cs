namespace Game.Data.Species;

/// <summary>The fish pieces needed for one star step.</summary>
public sealed class FishStarMaterialDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Rank { get; } = row.Int("rank");
    public int Star { get; } = row.Int("star");
    public int Level { get; } = row.Int("level");
    public int CountValue { get; } = row.Int("count_value");
}

/// <summary>The star steps, by rank and then by star.</summary>
[Table(Def.FishStarMaterialObject, "fish_star_def")]
public sealed class FishStarMaterialObject : NestedTable<FishStarMaterialDef>
{
    protected override FishStarMaterialDef RowOf(TableRow row) => new(row);

    protected override int OuterOf(FishStarMaterialDef step) => step.Rank;

    protected override int InnerOf(FishStarMaterialDef step) => step.Star;

    /// <summary>The highest star of a rank.</summary>
    public int Max(int rank) => Get(rank).Count;
}
