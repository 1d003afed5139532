namespace Game.Data.TownObjects;

/// <summary>The visitor bonus from one player level up to, but not including, another.</summary>
public sealed class VisitorBonusDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int LevelMin { get; } = row.Int("level_min");
    public int LevelMax { get; } = row.Int("level_max");

    /// <summary>How many bonuses are allowed.</summary>
    public int Times { get; } = row.Int("times");
    public int CountValue { get; } = row.Int("count_value");
    public int Probability { get; } = row.Int("probability");
}

/// <summary>The visitor bonuses, by band of player levels.</summary>
[Table(Def.VisitorBonus, "visitor_bonus")]
public sealed class VisitorBonus : Table<VisitorBonusDef>
{
    protected override VisitorBonusDef RowOf(TableRow row) => new(row);

    /// <summary>Asked at every visitor's arrival, and so found without a closure, by place without the typed list.</summary>
    public VisitorBonusDef Find(int level)
    {
        for (var index = 0; index < Count; index++)
        {
            if (RowAt(index) is var bonus && bonus.LevelMin <= level && level < bonus.LevelMax)
                return bonus;
        }

        throw new ArgumentOutOfRangeException(nameof(level), $"not found by level:{level}");
    }
}
