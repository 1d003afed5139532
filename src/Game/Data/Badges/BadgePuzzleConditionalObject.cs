/*
 * Holds the pieces of the badge puzzles, keyed by row id and grouped by conditional id. A puzzle's
 * ConditionalId names one of these groups, so a single number on the puzzle stands for its whole
 * set of pieces.
 */
namespace Game.Data.Badges;

/// <summary>The pieces of the badge puzzles.</summary>
[Table(Def.BadgePuzzleConditionalObject, "def_badge_puzzle_conditional")]
public sealed class BadgePuzzleConditionalObject : KeyedGroupTable<BadgePuzzleConditionalDef>
{
    protected override BadgePuzzleConditionalDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(BadgePuzzleConditionalDef def) => def.Id;

    protected override int GroupOf(BadgePuzzleConditionalDef def) => def.ConditionalId;
}

/// <summary>One piece of a badge puzzle.</summary>
public sealed class BadgePuzzleConditionalDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int ConditionalId { get; } = row.Int("conditional_id");
    /// <summary>
    /// BadgeObject keys its badges by id but groups them by badge goods id, so this number matches
    /// a group there, not a key.
    /// </summary>
    public int BadgeGoodsId { get; } = row.Ref(Def.BadgeObject, "badge_goods_id");
}
