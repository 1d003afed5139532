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

    public TWindow? Find(int packageId, int createdDays)
    {
        var windows = WindowsOf(packageId);
        for (var index = 0; index < windows.Count; index++)
        {
            if (windows[index].Covers(createdDays))
                return windows[index];
        }

        return null;
    }

    public bool Active(int packageId, int days) => ContainsByPackageId(packageId) && OpenOn(WindowsOf(packageId), days) is not null;

    /// <summary>
    /// From the server's date to the midnight, by the device's calendar, that begins the end day of the window open now; on
    /// the day that one window ends and the next begins, that is the next one. None is left when no window is open.
    /// </summary>
    public double GetRemainingSeconds(int packageId, int createDays)
    {
        if (!ContainsByPackageId(packageId) || OpenOn(WindowsOf(packageId), createDays) is not { } open)
            return 0;
        var daysLeft = open.EndDays - createDays;
        return Math.Max(0, GameServerDateTime.SubtractWith(Time.LocalNow.Date.AddDays(daysLeft)).TotalSeconds);
    }

    protected abstract List<TWindow> WindowsOf(int packageId);

    /// <summary>The first window that is open on that day.</summary>
    static TWindow? OpenOn(List<TWindow> windows, int days)
    {
        for (var index = 0; index < windows.Count; index++)
        {
            if (windows[index].IsOpenOn(days))
                return windows[index];
        }

        return null;
    }
}
