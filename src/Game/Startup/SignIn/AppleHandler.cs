/*
 * Asks the platform for an Apple credential and passes its user and token on to the login service.
 * OnStart makes the manager, if the platform supplies one, and OnUpdate drives it each frame; the
 * answer comes back later through OnCredential, which starts the request as a routine on Host.
 */
using System.Text;
using Engine.Services;
using Game.Startup.LoginService;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.SignIn;

/// <summary>Signs in with an Apple ID, where the platform offers that.</summary>
public sealed class AppleHandler : SocialLoginBaseHandler
{
    const string AppleUserIdKey = "AppleUserIdKey";

    /// <summary>None on a platform without Sign in with Apple, such as the desktop.</summary>
    public Func<IAppleSignIn>? createManager;

    /// <summary>
    /// Stays null where createManager is not set, which SignIn and OnUpdate both allow for.
    /// </summary>
    IAppleSignIn? manager;

    public override void SignIn(EAuthType authType)
    {
        if (manager is null)
            Log.Warning("Sign in with Apple is not supported on this platform.");
        else
            manager.Request(found => OnCredential(authType, found), error => Log.Warning($"authorizationErrorCode::{error}"));
    }

    public override void SignOut() => OnSignOutCompleted?.Invoke();

    /// <summary>
    /// Inside the game the account already exists, so the ID is bound to it; any other mode logs
    /// in.
    /// </summary>
    public override string GetLoginApi() =>
        authenticateType == EType.InGame ? LoginConstants.BindApple : LoginConstants.AuthApple;

    protected override void OnStart() => manager = createManager?.Invoke();

    protected override void OnUpdate() => manager?.Update();

    void OnCredential(EAuthType authType, object credential)
    {
        // Other kinds of credential are dropped without a request.
        if (credential is not AppleIdCredential appleId)
            return;
        Preferences.SetString(AppleUserIdKey, appleId.User);
        Log.Info(appleId.User);
        // The token arrives as bytes but is sent as text.
        Host.StartRoutine(SendThirdPartyAuthentication(authType, appleId.User, Encoding.UTF8.GetString(appleId.IdentityToken)));
    }
}
