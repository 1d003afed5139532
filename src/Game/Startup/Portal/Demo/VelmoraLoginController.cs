/*
 * Connects the sign-in page to the portal's api. The constructor installs the handlers and tries
 * an automatic sign-in, while the page's button posts the given account.
 */
using Game.Startup.Portal.Sdk;

namespace Game.Startup.Portal.Demo;

/// <summary>Signs in with the test account, unless the portal still remembers a user.</summary>
public sealed class VelmoraLoginController : IVelmoraController
{
    public Action<VelmoraLoginModel>? onSuccess;

    readonly VelmoraLoginView view;

    public VelmoraLoginController(VelmoraLoginView view, VelmoraApi api, string username, string password)
    {
        this.view = view;
        view.onClick = () => api.PostLogin(username, password);
        api.OnLoginSuccess = OnLoginSuccess;
        api.OnLoginFailed = () => Log.Info("The login failed");
        // Runs last, so that the handlers are in place before an answer can come.
        api.Autologin();
    }

    public void DoShow() => view.SetShown(true);

    public void DoHide() => view.SetShown(false);

    void OnLoginSuccess(VelmoraLoginModel model, LoginInfo info)
    {
        Log.Info("Logged in");
        // Set before onSuccess moves on, since the SDK sends this info's access token with a
        // payment.
        VelmoraSdk.Instance.LoginInfo = info;
        onSuccess?.Invoke(model);
    }
}
