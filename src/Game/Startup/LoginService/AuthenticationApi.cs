/*
 * Sends the login scene's authentication requests and sorts the replies into the callbacks of its
 * base class. A guest request carries only the location codes, while a platform request adds the
 * user and the token. Both go through Put, which later calls OnResponseHandler with the parsed
 * reply.
 */
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.LoginService;

/// <summary>The authentication of the login scene, which finds or makes the account.</summary>
public sealed class AuthenticationApi(string loginAddress) : AuthenticationBaseApi(loginAddress), IAuthenticationGuestApi
{
    public IEnumerator<Wait> SendAuthentication(EAuthType authType, string path, IpApiModel location) =>
        Put(authType, path, Codes(location));

    public override IEnumerator<Wait> SendAuthentication(
        EAuthType authType, string path, string uid, string token, IpApiModel location)
    {
        // There is no yield here, so these lines are logged when the method is called, not when
        // the returned routine is run.
        Log.Info($"SendAuthentication:: api::{path}");
        Log.Info($"SendAuthentication:: username::{uid}");
        Log.Info($"SendAuthentication:: countryCode::{location.CountryCode}");
        Log.Info($"SendAuthentication:: continentCode::{location.ContinentCode}");
        Log.Info("SendAuthentication send request");
        // Copies the location codes and adds the credentials, giving the four keys "d1", "d2",
        // "uid" and "tkn" before Put adds its own.
        return Put(authType, path, new(Codes(location)) { ["uid"] = uid, ["tkn"] = token });
    }

    protected override void OnResponseHandler(EAuthType authType, ProtoCmd? reply)
    {
        Log.Info("SendAuthentication response");
        switch (reply?.Action)
        {
            // Acceptance counts only with both a user id and a password. A reply with action "a"
            // and a "uid" but no "pwd" gives an empty Password, fails this guard and ends in the
            // default case, as does a null reply.
            case Accepted when LoginData.Create(reply).IsComplete:
                Log.Info("OnResponseHandler AuthSuccess");
                OnVerifySuccess?.Invoke(authType, reply);
                break;
            case Refused:
                Log.Info("OnResponseHandler AuthFailed");
                OnVerifyFailed?.Invoke(reply);
                break;
            default:
                Log.Error("OnResponseHandler unknown error.");
                OnAuthenticationFailure?.Invoke();
                break;
        }
    }

    static Dictionary<string, string> Codes(IpApiModel location) =>
        new() { ["d1"] = location.CountryCode, ["d2"] = location.ContinentCode };
}
