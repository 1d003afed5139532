namespace Game.Data.TownObjects;

/// <summary>How the chest factory presents a chest.</summary>
public sealed class ChestFactoryDef(TableRow row)
{
    public int ChestId { get; } = row.Goods("chest_id");
    public string ImageName { get; } = row.Text("image_name");
    public string Title { get; } = row.Localised("title");
    public string DescStr { get; } = row.Localised("desc_str");
}

/// <summary>The chests of the chest factory, by chest id.</summary>
[Table(Def.ChestFactoryObject, "chest_factory_def")]
public sealed class ChestFactoryObject : KeyedTable<ChestFactoryDef>
{
    protected override ChestFactoryDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(ChestFactoryDef chest) => chest.ChestId;

    public ChestFactoryDef GetByChestId(int chestId) => Get(chestId);
}
