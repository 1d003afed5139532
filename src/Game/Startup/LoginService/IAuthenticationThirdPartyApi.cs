using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.LoginService;

/// <summary>Shows the login service a user and a token of an outside platform.</summary>
public interface IAuthenticationThirdPartyApi
{
    IEnumerator<Wait> SendAuthentication(EAuthType authType, string path, string uid, string token, IpApiModel location);
}
