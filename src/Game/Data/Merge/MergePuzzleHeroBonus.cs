namespace Game.Data.Merge;

/// <summary>The bonus of a hero's star in one game mode.</summary>
public sealed class MergePuzzleHeroBonusDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GameMode { get; } = row.Int("game_mode");
    public int Star { get; } = row.Int("star");
    public int BonusPercent { get; } = row.Int("bonus_percent");
}

/// <summary>The hero bonuses of the merge puzzle, by id.</summary>
[Table(Def.MergePuzzleHeroBonus, "def_merge_puzzle_hero_bonus")]
public sealed class MergePuzzleHeroBonus : KeyedTable<MergePuzzleHeroBonusDef>
{
    protected override MergePuzzleHeroBonusDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MergePuzzleHeroBonusDef bonus) => bonus.Id;
}
