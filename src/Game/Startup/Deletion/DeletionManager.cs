/*
 * Stands between the deletion pages and the service. Init gives the page handler callbacks that
 * start the requests, and a readable reply to a deletion request leads to the waiting page. A
 * deletion that was already pending when the scene opened takes the same path to the blocked page.
 * Failures are logged and shown in a dialog, and a successful cancel calls onDone.
 */
using Game.Data;
using Game.Startup.Deletion.Pages;
using Game.UI.Dialogs;

namespace Game.Startup.Deletion;

/// <summary>The deletion module: it sends the requests and turns to the page that their answer calls for.</summary>
public sealed class DeletionManager : Component
{
    static readonly TextId NotRequested = new(3621);
    static readonly TextId NotCancelled = new(3622);

    public required Canvas canvas;
    public required DeletionAccountHandler handler;
    public required string invokeUrl;
    public required string revokeUrl;

    public Action<EDeletionAccount>? onHandlerChanged;

    /// <summary>The deletion has been cancelled.</summary>
    public Action? onDone;

    /// <summary>
    /// The two actions are set here because a property initialiser cannot use the instance's
    /// methods.
    /// </summary>
    public DeletionManager()
    {
        onShowAnnouncement = () => Changed(EDeletionAccount.Announcement);
        onShowWaitingDeleting = json => ShowPending(EDeletionAccount.Blocked, json);
    }

    public Action onShowAnnouncement { get; }

    public Action<string> onShowWaitingDeleting { get; }

    /// <summary>
    /// Call this once before any page is shown. The callbacks capture the account, so each later
    /// request uses the name and password given here.
    /// </summary>
    public void Init(DeletionAccountEntity account, IReadOnlyList<string> reasons)
    {
        handler.onRequireGetUserInfoApi = () => WebPage.Open(account.ContactServiceUrl);
        // The handler supplies only the chosen reason; everything else in the request comes from
        // the captured account.
        handler.onRequireDeletionAccountApi = reason => StartRoutine(DeletionApi.EInvoke(
            DeletionApi.GetUrl(account.LoginUrl, invokeUrl),
            new(account.Username, account.Nickname, account.Password, reason),
            account.Agent,
            OnInvoked,
            error => Fail(error, NotRequested)));
        handler.onRequireCancelDeletionAccountApi = () => StartRoutine(DeletionApi.ERevoke(
            DeletionApi.GetUrl(account.LoginUrl, revokeUrl),
            new(account.Username, account.Password),
            account.Agent,
            OnRevoked,
            error => Fail(error, NotCancelled)));
        handler.DoStart(account.Username, account.ProductId, reasons);
    }

    /// <summary>
    /// The handler turns the page before the listener hears of it; the bridge uses that call to
    /// show or hide the close button.
    /// </summary>
    public void Changed(EDeletionAccount page)
    {
        handler.Changed(page);
        onHandlerChanged?.Invoke(page);
    }

    public void Show() => canvas.Enabled = true;

    public void Hide() => canvas.Enabled = false;

    /// <summary>
    /// The technical text goes to the log only, while the player sees the given message.
    /// </summary>
    static void Fail(string error, TextId message)
    {
        Log.Error(error);
        DialogManager.Dialogs.ShowType1(message, null, DialogManager.Dialogs.Hide);
    }

    void OnInvoked(string body) => ShowPending(EDeletionAccount.Waiting, body);

    /// <summary>
    /// The reply's body is not used: reaching this callback already means that the request ended
    /// without an error.
    /// </summary>
    void OnRevoked(string body)
    {
        Log.Info("Execute cancel command successful.");
        onDone?.Invoke();
    }

    /// <summary>
    /// Both sources meet here: the service's reply for the waiting page, and the JSON that the
    /// bridge writes for the blocked page.
    /// </summary>
    void ShowPending(EDeletionAccount page, string json)
    {
        // When no pending deletion can be read, the current page stays and a dialog appears, so no
        // page is opened without its facts.
        if (WebJson.Read(json, WebReplies.Default.InvokeInboundEntity) is not { } pending)
        {
            Fail("The deletion service's reply cannot be read.", NotRequested);
            return;
        }
        // The page is turned first and then handed the pending deletion to show.
        Changed(page);
        handler.Execute(page, pending);
    }
}
