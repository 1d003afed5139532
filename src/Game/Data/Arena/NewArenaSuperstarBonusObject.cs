namespace Game.Data.Arena;

/// <summary>What arena superstars add.</summary>
[Table(Def.NewArenaSuperstarBonusObject, "def_new_arena_superstar_bonus")]
public sealed class NewArenaSuperstarBonusObject : KeyedTable<NewArenaSuperstarBonusDef>
{
    protected override NewArenaSuperstarBonusDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(NewArenaSuperstarBonusDef def) => def.Id;
}

/// <summary>The bonus of a superstar of one rank and star.</summary>
public sealed class NewArenaSuperstarBonusDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int RankId { get; } = row.Int("rank_id");
    public int Star { get; } = row.Int("star");
    public int BonusPercent { get; } = row.Int("bonus_percent");
}
