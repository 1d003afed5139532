/*
 * Starts the guest request as a routine on Host, with one login address for every mode; signing
 * out involves no service, so it reports completion within the call itself.
 */
using Game.Startup.LoginService;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.SignIn;

/// <summary>Signs in without a platform.</summary>
public sealed class GuestHandler : SocialLoginBaseHandler
{
    public override void SignIn(EAuthType authType) => Host.StartRoutine(SendGuestAuthentication(authType));

    public override void SignOut() => OnSignOutCompleted?.Invoke();

    public override string GetLoginApi() => LoginConstants.GuestLogin;
}
