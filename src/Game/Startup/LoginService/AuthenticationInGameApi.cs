/*
 * Sends the current account's credentials along with the platform's user and token, so that the
 * service can join the two, and sorts the reply into the base class's callbacks. The location
 * parameter belongs to the shared signature and is not sent.
 */
using Game.Framework.Saves;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.LoginService;

/// <summary>Binds the account that is being played to a user of an outside platform.</summary>
public sealed class AuthenticationInGameApi(SVPlayerInfo account, string loginAddress) : AuthenticationBaseApi(loginAddress)
{
    public override IEnumerator<Wait> SendAuthentication(
        EAuthType authType, string path, string uid, string token, IpApiModel location) =>
        Put(authType, path, new()
        {
            ["uid"] = uid,
            ["tkn"] = token,
            [LoginConstants.Username] = account.Username ?? "",
            [LoginConstants.Password] = account.Password ?? "",
        });

    protected override void OnResponseHandler(EAuthType authType, ProtoCmd? reply)
    {
        // Extension and action must both match: "C" with "a" succeeds, but "B" with "a" counts as
        // a failure.
        switch (reply)
        {
            case { Extension: LoginConstants.BindHandler, Action: Accepted }:
                Log.Info("OnVerifySuccess");
                // Success is reported as Normal whatever authType was passed in.
                OnVerifySuccess?.Invoke(EAuthType.Normal, reply);
                break;
            case { Extension: LoginConstants.BindHandler, Action: Refused }:
                Log.Info("OnVerifyFailed");
                OnVerifyFailed?.Invoke(reply);
                break;
            default:
                OnAuthenticationFailure?.Invoke();
                break;
        }
    }
}
