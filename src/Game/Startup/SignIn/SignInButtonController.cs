using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Startup.LoginService;
using Game.Startup.Portal;
using Game.Startup.Recovery;
using static Game.Startup.LoginService.LoginConstants;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.SignIn;

/// <summary>The sign-in buttons. A scene holds only those of the platforms that it offers.</summary>
public sealed class SignInButtonController : Component
{
    public required Button btnVelmora;
    public Button? btnFacebook;
    public Button? btnKorvane;
    public Button? btnGoogle;
    public Button? btnApple;
    public Button? btnGuest;
    public Button? btnSteam;
    public Button? btnRetrieveCode;

    /// <summary>For use inside the game: a bound account is offered no platform at all.</summary>
    public bool enableCheck;

    public Action<EAuthType, string>? onClick;
    public Action<bool>? onShowLogout;

    readonly Dictionary<string, string> cacheData = [];

    (string Code, Button? Button)[] Platforms =>
    [
        (PlatformKorvane, btnKorvane), (PlatformFacebook, btnFacebook), (PlatformGoogle, btnGoogle),
        (PlatformApple, btnApple), (PlatformGuest, btnGuest), (PlatformVelmora, btnVelmora),
    ];

    public string GetRecoverCode() => cacheData["d0"];
    public string GetRecoverUsername() => cacheData["d1"];
    public string GetRecoverUrl() => cacheData["d2"];
    public string GetUid() => VelmoraApi.Instance.GetUserId();

    /// <summary>Keeps a second sign-in from starting beside the one under way.</summary>
    public void Lock()
    {
        btnVelmora.Interactable = false;
        btnRetrieveCode?.Interactable = false;
    }

    /// <summary>Offers the portal again after a failure, also to a saved account, whose button is hidden.</summary>
    public void OfferRetry()
    {
        btnVelmora.Node.Active = true;
        btnVelmora.Interactable = true;
        btnRetrieveCode?.Interactable = true;
    }

    protected override void OnCreate()
    {
        btnApple?.Node.Active = false;
        btnGuest?.Node.Active = false;
    }

    protected override void OnStart()
    {
        foreach (var (code, button) in Platforms)
            button?.Clicked = () => onClick?.Invoke(EAuthType.Normal, code);
        btnRetrieveCode?.Clicked = () => RecoveryCodeMain.Open(RecoveryCodeMain.EMenu.Binding);
        btnVelmora.Node.Active = true;
        btnRetrieveCode?.Node.Active = true;
        btnSteam?.Node.Active = false;

        var account = SaveManager.Instance.GetSaveData<SVPlayerInfo>();
        if (enableCheck)
            CheckStatus(account);
        else
            Platforms.FirstOrDefault(platform => platform.Code == account.BindingType).Button?.Node.Active = false;

        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.ELoginPlatform.RecoveryCode, OnRecoveryCode);
    }

    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.ELoginPlatform.RecoveryCode, OnRecoveryCode);

    void CheckStatus(SVPlayerInfo account)
    {
        if (!account.HasAccount())
            return;
        onShowLogout?.Invoke(!account.IsGuest());
        if (!account.HasBiding())
            return;
        foreach (var (_, button) in Platforms)
            button?.Node.Active = false;
        btnRetrieveCode?.Node.Active = false;
    }

    void OnRecoveryCode(SFEvent e)
    {
        // A second sign-in would replace the password with which the first is about to bind.
        if (!btnVelmora.Interactable)
            return;

        var texts = ((NotificationEvent)e).ProtoCmd!.Obj.StrDict;
        foreach (var key in (string[])["d0", "d1", "d2"])
            cacheData[key] = texts[key];
        cacheData["d3"] = GetUid();
        onClick?.Invoke(EAuthType.Code, PlatformVelmora);
    }
}
