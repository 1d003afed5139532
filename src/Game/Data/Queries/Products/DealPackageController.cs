using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Finds deal packages.</summary>
[Controller(EController.DealPackage)]
public sealed class DealPackageController : DataController<DealPackageObject>
{
    public Dictionary<int, DealPackageDef> GetDict() => Table.Dict;

    public DealPackageDef GetById(int id) => Table.Get(id);
}
