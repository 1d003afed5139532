namespace Game.Data.Racing;

/// <summary>The rewards of the racing levels.</summary>
[Table(Def.RacingGameLevelObject, "racing_game_level_def")]
public sealed class RacingGameLevelObject : KeyedGroupTable<RacingGameLevelDef>
{
    protected override RacingGameLevelDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(RacingGameLevelDef def) => def.Id;

    protected override int GroupOf(RacingGameLevelDef def) => def.LevelId;
}

/// <summary>One reward of a racing level.</summary>
public sealed class RacingGameLevelDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int LevelId { get; } = row.Int("level_id");
    public int GoodsId { get; } = row.Int("goods_id");
    public int CountValue { get; } = row.Int("count_value");

    /// <summary>A reward with fewer than nine digits is shown by its count alone.</summary>
    public bool IsNotGoodsId => GoodsId <= 99_999_999;
}
