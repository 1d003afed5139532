using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Tells when a hero's deal package is offered, by the days since the player got the hero.</summary>
[Controller(EController.DealPackageHeroScheduleController)]
public sealed class DealPackageHeroScheduleController
    : PackageWindowController<DealPackageHeroScheduleObject, DealPackageHeroScheduleDef>
{
    // Both maps hold their rows as objects, in dictionaries of the type that all tables share; the typed map by package
    // is made when it is first asked for, as the dictionaries over a row type bring a dozen more types with them.
    readonly Dictionary<int, object?> byPackage = [];
    readonly Dictionary<int, object?> heroes = [];

    /// <summary>The rows by package id, in file order.</summary>
    public Dictionary<int, DealPackageHeroScheduleDef> Dict => field ??= Typed(byPackage);

    /// <summary>The number of rows, one for each package.</summary>
    public int Count => byPackage.Count;

    /// <summary>The row at a place in file order.</summary>
    public DealPackageHeroScheduleDef At(int index) => Table.RowAt(index);

    public override bool ContainsByPackageId(int packageId) => byPackage.ContainsKey(packageId);

    public DealPackageHeroScheduleDef Get(int packageId) => (DealPackageHeroScheduleDef)byPackage[packageId]!;

    public bool ContainsByGoodsId(int goodsId) => heroes.ContainsKey(goodsId);

    public DealPackageHeroScheduleDef GetByGoodsId(int goodsId) => (DealPackageHeroScheduleDef)heroes[goodsId]!;

    protected override List<DealPackageHeroScheduleDef> WindowsOf(int packageId) => [Get(packageId)];

    protected override void OnInit(FileManager fileManager)
    {
        for (var index = 0; index < Table.Count; index++)
        {
            var window = Table.RowAt(index);
            byPackage.AddUnique(window.PackageId, window);
            if (!heroes.TryAdd(window.GoodsId, window))
                throw new InvalidDataException("DealPackageHeroScheduleController Init Error: GoodsId is repeated");
        }
    }

    static Dictionary<int, DealPackageHeroScheduleDef> Typed(Dictionary<int, object?> rows)
    {
        Dictionary<int, DealPackageHeroScheduleDef> typed = new(rows.Count);
        foreach (var (key, row) in rows)
            typed.Add(key, (DealPackageHeroScheduleDef)row!);
        return typed;
    }
}
