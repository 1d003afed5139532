using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.LoginService;

/// <summary>Makes an account for a player who has signed in nowhere.</summary>
public interface IAuthenticationGuestApi
{
    IEnumerator<Wait> SendAuthentication(EAuthType authType, string path, IpApiModel location);
}
