using Game.Startup.Deletion.Pages;

namespace Game.Startup.Deletion;

/// <summary>The deletion module: it sends the requests and turns to the page that their answer calls for.</summary>
public sealed class DeletionManager : Component
{
    public required Canvas canvas;
    public required DeletionAccountHandler handler;
    public required string invokeUrl;
    public required string revokeUrl;

    public Action<EDeletionAccount>? onHandlerChanged;

    /// <summary>The deletion has been cancelled.</summary>
    public Action? onDone;

    public DeletionManager()
    {
        onShowAnnouncement = () => Changed(EDeletionAccount.Announcement);
        onShowWaitingDeleting = json => ShowPending(EDeletionAccount.Blocked, json);
    }

    public Action onShowAnnouncement { get; }

    public Action<string> onShowWaitingDeleting { get; }

    public void Init(DeletionAccountEntity account, IReadOnlyList<string> reasons)
    {
        handler.onRequireGetUserInfoApi = () => WebPage.Open(account.ContactServiceUrl);
        handler.onRequireDeletionAccountApi = reason => StartRoutine(DeletionApi.EInvoke(
            DeletionApi.GetUrl(account.LoginUrl, invokeUrl), account, reason, OnInvoked, OnFailed));
        handler.onRequireCancelDeletionAccountApi = () => StartRoutine(DeletionApi.ERevoke(
            DeletionApi.GetUrl(account.LoginUrl, revokeUrl), account, OnRevoked, OnFailed));
        handler.DoStart(account.Username, account.ProductId, reasons);
    }

    public void Changed(EDeletionAccount page)
    {
        handler.Changed(page);
        onHandlerChanged?.Invoke(page);
    }

    public void Show() => canvas.Enabled = true;

    public void Hide() => canvas.Enabled = false;

    static void OnFailed(string error) => Log.Error(error);

    void OnInvoked(string body) => ShowPending(EDeletionAccount.Waiting, body);

    void OnRevoked(string body)
    {
        Log.Info("Execute cancel command successful.");
        onDone?.Invoke();
    }

    void ShowPending(EDeletionAccount page, string json)
    {
        if (WebJson.Read<DeletionEntity.InvokeInboundEntity>(json) is not { } pending)
        {
            OnFailed("The deletion service's reply cannot be read.");
            return;
        }
        Changed(page);
        handler.Execute(page, pending);
    }
}
