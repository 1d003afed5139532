using Game.Data.Products;
using Game.Framework.Timers;

namespace Game.Data.Queries.Products;

/// <summary>
/// What both kinds of personal deal package schedule answer. Days count from a start that belongs to the player.
/// </summary>
public abstract class PackageWindowController<TTable, TWindow> : DataController<TTable>
    where TTable : IORM
    where TWindow : DealPackageScheduleDef
{
    public bool HasSchedule(int packageId) => ContainsByPackageId(packageId);

    public abstract bool ContainsByPackageId(int packageId);

    public TWindow? Find(int packageId, int createdDays) => WindowsOf(packageId).Find(window => window.Covers(createdDays));

    public bool Active(int packageId, int days) =>
        ContainsByPackageId(packageId) && WindowsOf(packageId).Exists(window => window.IsOpenOn(days));

    /// <summary>
    /// From the server's date to the midnight, by the device's calendar, that begins the end day of the window open now; on
    /// the day that one window ends and the next begins, that is the next one. None is left when no window is open.
    /// </summary>
    public double GetRemainingSeconds(int packageId, int createDays)
    {
        if (!ContainsByPackageId(packageId) || WindowsOf(packageId).Find(window => window.IsOpenOn(createDays)) is not { } open)
            return 0;
        var daysLeft = open.EndDays - createDays;
        return Math.Max(0, GameServerDateTime.SubtractWith(Time.LocalNow.Date.AddDays(daysLeft)).TotalSeconds);
    }

    protected abstract List<TWindow> WindowsOf(int packageId);
}
