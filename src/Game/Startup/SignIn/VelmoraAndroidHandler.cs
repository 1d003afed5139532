using Game.Startup.LoginService;
using Game.Startup.Portal;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.SignIn;

/// <summary>Signs in as the user whom the portal signed in at launch.</summary>
public sealed class VelmoraAndroidHandler : SocialLoginBaseHandler
{
    public override void SignIn(EAuthType authType)
    {
        var portal = VelmoraApi.Instance;
        Log.Info("VelmoraAndroidHandler::SignIn");
        Log.Info($"VelmoraAndroidHandler::UserId:{portal.GetUserId()}");
        Host.StartRoutine(SendThirdPartyAuthentication(authType, portal.GetUserId(), portal.OauthToken()));
    }

    /// <summary>Only the portal itself can sign its user out.</summary>
    public override void SignOut() => Log.Info("VelmoraAndroidHandler::SignOut");

    public override string GetLoginApi() => LoginConstants.AuthVelmoraAndroid;
}
