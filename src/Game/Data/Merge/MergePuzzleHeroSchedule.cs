namespace Game.Data.Merge;

/// <summary>The dates between which a hero is featured in one game mode.</summary>
public sealed class MergePuzzleHeroScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GameMode { get; } = row.Int("game_mode");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GroupId { get; } = row.Int("group_id");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    public int ExpiredDays { get; } = row.Int("expired_days");
}

/// <summary>The featured heroes of the merge puzzle, by id.</summary>
[Table(Def.MergePuzzleHeroSchedule, "def_merge_puzzle_hero_schedule")]
public sealed class MergePuzzleHeroSchedule : KeyedTable<MergePuzzleHeroScheduleDef>
{
    protected override MergePuzzleHeroScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(MergePuzzleHeroScheduleDef hero) => hero.Id;
}
