namespace Game.Data.Badges;

/// <summary>The badge puzzles, in tab order by id.</summary>
[Table(Def.BadgePuzzleObject, "def_badge_puzzle")]
public sealed class BadgePuzzleObject : KeyedTable<BadgePuzzleDef>
{
    protected override BadgePuzzleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BadgePuzzleDef def) => def.Id;
}

/// <summary>A puzzle with its group of pieces and its reward group.</summary>
public sealed class BadgePuzzleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string Title { get; } = row.Localised("title");
    public string Content { get; } = row.Text("content");
    public int ConditionalId { get; } = row.Ref(Def.BadgePuzzleConditionalObject, "conditional_id");
    public int RewardGroupId { get; } = row.Ref(Def.BadgeRewardObject, "reward_group_id");
}
