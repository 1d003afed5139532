namespace Game.Data.Merge;

/// <summary>A merge level. Its band of experience includes both ends.</summary>
public sealed class MergePuzzlePlayerLevelDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int MinExp { get; } = row.Int("min_exp");
    public int MaxExp { get; } = row.Int("max_exp");
}

/// <summary>The merge levels.</summary>
[Table(Def.MergePuzzlePlayerLevel, "def_merge_puzzle_player_level")]
public sealed class MergePuzzlePlayerLevel : KeyedTable<MergePuzzlePlayerLevelDef>
{
    protected override MergePuzzlePlayerLevelDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MergePuzzlePlayerLevelDef level) => level.Id;
}
