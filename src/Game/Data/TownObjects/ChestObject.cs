namespace Game.Data.TownObjects;

/// <summary>A chest's goods id and the skin that its opening plays.</summary>
public sealed class ChestDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int ChestId { get; } = row.Goods("chest_id");
    public string SkinName { get; } = row.Text("skin_name");
}

/// <summary>The chests, by the id that a chest message carries.</summary>
[Table(Def.ChestObject, "chest_def")]
public sealed class ChestObject : KeyedTable<ChestDef>
{
    protected override ChestDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(ChestDef chest) => chest.Id;
}
