using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Tells when a deal package is offered, by the age of the account in days.</summary>
[Controller(EController.DealPackageScheduleController)]
public sealed class DealPackageScheduleController : PackageWindowController<DealPackageScheduleObject, DealPackageScheduleDef>
{
    public Dictionary<int, List<DealPackageScheduleDef>> Dict => Table.Groups;

    public override bool ContainsByPackageId(int packageId) => Dict.ContainsKey(packageId);

    /// <summary>A new list of the package's windows, in their order.</summary>
    public List<DealPackageScheduleDef> Get(int packageId) => [.. Dict[packageId].OrderBy(window => window.OrderId)];

    protected override List<DealPackageScheduleDef> WindowsOf(int packageId) => Get(packageId);
}
