using Game.Startup.LoginService;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.SignIn;

/// <summary>Names the desktop store's authentication path. The store's own client signs the player in and out.</summary>
public sealed class SteamHandler : SocialLoginBaseHandler
{
    public override void SignIn(EAuthType authType)
    {
    }

    public override void SignOut()
    {
    }

    public override string GetLoginApi() => LoginConstants.AuthVelmoraSteam;
}
