namespace Game.Data.Species;

/// <summary>A fishing spot and the level that opens it.</summary>
public sealed class FishingDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Level { get; } = row.Int("level");
    public string Name { get; } = row.Localised("name");
}

/// <summary>The fishing spots, by id.</summary>
[Table(Def.FishingObject, "fishing_def")]
public sealed class FishingObject : KeyedTable<FishingDef>
{
    protected override FishingDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(FishingDef spot) => spot.Id;
}
