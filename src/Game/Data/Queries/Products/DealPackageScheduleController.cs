using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Tells when a deal package is offered, by the age of the account in days.</summary>
[Controller(EController.DealPackageScheduleController)]
public sealed class DealPackageScheduleController : PackageWindowController<DealPackageScheduleObject, DealPackageScheduleDef>
{
    public Dictionary<int, List<DealPackageScheduleDef>> Dict => Table.Groups;

    /// <summary>A new array of the ids of the packages that have windows, in file order.</summary>
    public int[] PackageIds() => Table.GroupKeys();

    public override bool ContainsByPackageId(int packageId) => Table.ContainsGroup(packageId);

    /// <summary>A new list of the package's windows, in their order; windows of the same order keep the file's.</summary>
    public List<DealPackageScheduleDef> Get(int packageId)
    {
        var windows = Table.CopyOfGroup(packageId);
        for (var next = 1; next < windows.Count; next++)
        {
            var window = windows[next];
            var place = next;
            for (; place > 0 && windows[place - 1].OrderId > window.OrderId; place--)
                windows[place] = windows[place - 1];
            windows[place] = window;
        }

        return windows;
    }

    protected override List<DealPackageScheduleDef> WindowsOf(int packageId) => Get(packageId);
}
