using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Lists the diamond packs.</summary>
[Controller(EController.DiamondController)]
public sealed class DiamondController : DataController<DiamondMallObject>
{
    public DiamondMallDef GetById(int id) => Table.Get(id);

    /// <summary>A new list, in display order.</summary>
    public List<DiamondMallDef> GetList() => [.. Table.Rows.OrderBy(pack => pack.Id)];
}
