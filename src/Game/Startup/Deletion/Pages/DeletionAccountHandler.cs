/*
 * Builds a controller for each page in DoStart and keeps them by EDeletionAccount, so later calls
 * only name a page. Changed switches the visible page, Execute passes a deletion's data to one,
 * and button clicks travel outwards through the public callbacks. DoStart must run before Changed
 * or Execute, which otherwise only log an error.
 */
namespace Game.Startup.Deletion.Pages;

/// <summary>Owns the three pages and shows one at a time.</summary>
public sealed class DeletionAccountHandler : Component
{
    public required DeletionAccountBlockedView blockedView;
    public required DeletionAnnouncementView announcementView;
    public required DeletionWaitingView waitingView;

    /// <summary>Contacts the customer service.</summary>
    public Action? onRequireGetUserInfoApi;

    public Action<int>? onRequireDeletionAccountApi;
    public Action? onRequireCancelDeletionAccountApi;

    readonly Dictionary<EDeletionAccount, IDeletionAccount> pages = [];

    public void DoStart(string username, string productName, IReadOnlyList<string> reasons)
    {
        // The lambdas look the callbacks up at each click, so the owner may assign or replace them
        // after this call.
        pages[EDeletionAccount.Blocked] =
            new DeletionAccountBlockedController(blockedView, username, () => onRequireGetUserInfoApi?.Invoke());
        pages[EDeletionAccount.Announcement] =
            new DeletionAnnouncementController(announcementView, reason => onRequireDeletionAccountApi?.Invoke(reason), reasons);
        pages[EDeletionAccount.Waiting] =
            new DeletionWaitingController(waitingView, productName, username, () => onRequireCancelDeletionAccountApi?.Invoke());
        foreach (var page in pages.Values)
            page.DoStart();
    }

    public void Changed(EDeletionAccount page)
    {
        // The lookup precedes the hiding, so an unregistered page leaves the present one on
        // screen.
        if (Find(page) is not { } shown)
            return;
        foreach (var other in pages.Values)
            other.Hide();
        shown.Show();
    }

    /// <summary>
    /// The announcement page is no IDataHandler, so data sent to it is dropped silently.
    /// </summary>
    public void Execute(EDeletionAccount page, DeletionEntity.InvokeInboundEntity entity) =>
        (Find(page) as IDataHandler)?.Execute(entity);

    IDeletionAccount? Find(EDeletionAccount page)
    {
        if (!pages.TryGetValue(page, out var controller))
            Log.Error($"not found by type: {page}");
        return controller;
    }
}
