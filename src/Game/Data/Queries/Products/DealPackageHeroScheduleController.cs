using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Tells when a hero's deal package is offered, by the days since the player got the hero.</summary>
[Controller(EController.DealPackageHeroScheduleController)]
public sealed class DealPackageHeroScheduleController
    : PackageWindowController<DealPackageHeroScheduleObject, DealPackageHeroScheduleDef>
{
    readonly Dictionary<int, DealPackageHeroScheduleDef> heroes = [];

    public Dictionary<int, DealPackageHeroScheduleDef> Dict { get; } = [];

    public override bool ContainsByPackageId(int packageId) => Dict.ContainsKey(packageId);

    public DealPackageHeroScheduleDef Get(int packageId) => Dict[packageId];

    public bool ContainsByGoodsId(int goodsId) => heroes.ContainsKey(goodsId);

    public DealPackageHeroScheduleDef GetByGoodsId(int goodsId) => heroes[goodsId];

    protected override List<DealPackageHeroScheduleDef> WindowsOf(int packageId) => [Get(packageId)];

    protected override void OnInit(FileManager fileManager)
    {
        for (var index = 0; index < Table.Count; index++)
        {
            var window = Table.RowAt(index);
            Dict.AddUnique(window.PackageId, window);
            if (!heroes.TryAdd(window.GoodsId, window))
                throw new InvalidDataException("DealPackageHeroScheduleController Init Error: GoodsId is repeated");
        }
    }
}
