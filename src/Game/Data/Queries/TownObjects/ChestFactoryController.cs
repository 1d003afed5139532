/*
 * Reads a chest's picture name, title and description from its row. Each getter looks the row up
 * again by chest id.
 */
using Game.Data.TownObjects;

namespace Game.Data.Queries.TownObjects;

/// <summary>Gives the chest factory its pictures and texts.</summary>
[Controller(EController.ChestFactoryController)]
public sealed class ChestFactoryController : DataController<ChestFactoryObject>
{
    public string GetImageName(int id) => Table.GetByChestId(id).ImageName;

    public string GetTitle(int id) => Table.GetByChestId(id).Title;

    public string GetDescStr(int id) => Table.GetByChestId(id).DescStr;
}
