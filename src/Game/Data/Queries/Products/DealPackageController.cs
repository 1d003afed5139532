using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Finds deal packages.</summary>
[Controller(EController.DealPackage)]
public sealed class DealPackageController : DataController<DealPackageObject>
{
    public Dictionary<int, DealPackageDef> GetDict() => Table.Dict;

    /// <summary>The number of packages.</summary>
    public int Count => Table.Count;

    /// <summary>The package at a place in file order, which is the order of <see cref="GetDict"/> too.</summary>
    public DealPackageDef At(int index) => Table.RowAt(index);

    public DealPackageDef GetById(int id) => Table.Get(id);
}
