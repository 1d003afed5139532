/*
 * Carries one sign-in attempt from the click, or from a saved account, to the login request.
 * OnAuthentication locks the buttons, looks up the location and passes it to the authentication
 * handler, which answers through the two callbacks hooked in the constructor. A success stores the
 * credentials and goes on to the login, with the recovery binding in between for a code. The
 * failures handled here end in the host's OfferRetry, which releases the buttons.
 */
using Engine.Services;
using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.Startup.LoginService;
using Game.Startup.Portal;
using Game.Startup.Recovery;
using Game.Startup.SignIn;
using Game.UI.Dialogs;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.Login;

/// <summary>The sign-in road: location, authentication, for a recovery code the binding, and then the login request.</summary>
public sealed class LoginRouter
{
    readonly LoginMain host;
    readonly string loginAddress = GameConfig.Instance.AddressService.LoginUrl;
    readonly IpApiPostHandler ipApi = new(GameConfig.Instance.IpApiAddress);
    /// <summary>
    /// The saved record itself, changed in place and flushed by Remember.
    /// </summary>
    readonly SVPlayerInfo account = SaveManager.Instance.GetSaveData<SVPlayerInfo>();

    public LoginRouter(LoginMain host)
    {
        this.host = host;
        host.authenticationHandler.OnSuccess = OnAuthenticationSuccessful;
        host.authenticationHandler.OnFailed = OnAuthenticationFailure;
    }

    SignInButtonController Buttons => host.signInButtonController;

    /// <summary>
    /// The click handler is set before the automatic attempt. With neither a recovery nor a saved
    /// account, nothing more happens until the player clicks.
    /// </summary>
    public void Post()
    {
        Buttons.onClick = OnAuthentication;
        AutoAuthentication();
    }

    /// <summary>
    /// A saved account signs in through the portal, whatever it was bound to. A player whose sign-in was lost is shown
    /// the recovery page instead, since signing in now would put a new account in the place of the old one.
    /// </summary>
    public void AutoAuthentication()
    {
        // Asked before the saved account, so a pending recovery wins even if credentials are
        // stored.
        if (LostSignIn.IsRecovering)
            RecoveryCodeMain.Open(RecoveryCodeMain.EMenu.Binding);
        else if (account.HasAccount())
            OnAuthentication(EAuthType.Normal, LoginConstants.PlatformVelmora);
    }

    public void OnAuthentication(EAuthType authType, string code)
    {
        Buttons.Lock();
        host.loadingComponent.DoStart();
        // The location lookup runs as a routine on the host and signs in from its callback, so
        // this method returns before any result is known.
        host.StartRoutine(ipApi.Get(authType, (type, location) => host.authenticationHandler.SignIn(type, code, location)));
    }

    public void OnAuthenticationSuccessful(EAuthType authType, string code, ProtoCmd reply)
    {
        host.loadingComponent.Hide();
        DialogManager.Instance.Hide();

        var login = LoginData.Create(reply);
        // Set before Remember, whose flush writes the whole record.
        account.BindingType = code;
        Remember(login.UserId, login.Password);
        // Only a recovery code needs the binding first; it logs in by itself once the old account
        // is known.
        if (authType == EAuthType.Code)
            host.StartRoutine(EPostRecoveryBinding(login));
        else
            host.loginHandler.DoLogin(loginAddress);
    }

    /// <summary>
    /// The reply may be null, when there was no answer to take a reason from.
    /// </summary>
    public void OnAuthenticationFailure(string code, ProtoCmd? reply)
    {
        Log.Error("Third-party sign-in verification failed");
        DialogManager.Instance.Hide();
        LoginMessage.ShowFailure(reply);
        host.OfferRetry();
    }

    public void OnSignOutClick(string code) => host.authenticationHandler.SignOut(code);

    /// <summary>
    /// Exchanges the fresh sign-in for the account behind the recovery code. The server gets both
    /// the new credentials and the chosen old username, and answers with the credentials to use
    /// from now on.
    /// </summary>
    IEnumerator<Wait> EPostRecoveryBinding(LoginData login)
    {
        var url = Buttons.GetRecoverUrl();
        Log.Info($"RecoveryBindController::EPost::url: {url}");
        DialogManager.Instance.SetProcessVisible(true);
        var request = Http.Post(url, new OrderedDictionary<string, string>
        {
            ["username"] = login.UserId,
            ["code"] = Buttons.GetRecoverCode(),
            ["password"] = login.Password,
            ["preselectedUsername"] = Buttons.GetRecoverUsername(),
            ["uid"] = login.Uid,
        });
        yield return request;

        // Taken off before the outcome is examined, so success and failure both leave the screen
        // free.
        DialogManager.Instance.SetProcessVisible(false);
        // The text is parsed only if the request succeeded. A reply that is unreadable or
        // incomplete counts as a failure, so no partial credentials are stored.
        if (!request.Succeeded || WebJson.Read(request.Text, WebReplies.Default.RecoveryBindModel) is not { IsComplete: true } recovered)
        {
            Log.Error(request.Error ?? "RecoveryBindController::EPost::data is null");
            // Only a connection error is reported as unreachable; an error status or an incomplete
            // reply is reported as refused.
            LoginMessage.Show(request.Result == HttpResult.ConnectionError ? LoginMessage.Unreachable : LoginMessage.Refused);
            host.OfferRetry();
            yield break;
        }

        LoadingSceneManager.Instance.UnloadScene(EScene.RecoveryGameCodeScene);
        // Cleared only after a complete reply, so after a failed binding the next Post opens the
        // recovery page again.
        LostSignIn.IsRecovering = false;
        Log.Info($"RecoveryBindController::EPost::model: {recovered.username}");
        // Overwrites the fresh account stored before the binding; DoLogin follows only now, so
        // that it finds the recovered one.
        Remember(recovered.username, recovered.password);
        host.loginHandler.DoLogin(loginAddress);
    }

    void Remember(string username, string password)
    {
        (account.Username, account.Password) = (username, password);
        // Flushed at once, so the credentials are handed to storage before the login goes on.
        SaveManager.Instance.Flush(account);
    }
}
