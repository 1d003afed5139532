namespace Game.Data.Species;

/// <summary>The power that goes with a number of stars.</summary>
public sealed class FishStarDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Power { get; } = row.Int("power");
}

/// <summary>The power of each star.</summary>
[Table(Def.FishStarObject, "fish_star")]
public sealed class FishStarObject : KeyedTable<FishStarDef>
{
    protected override FishStarDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(FishStarDef star) => star.Id;
}
