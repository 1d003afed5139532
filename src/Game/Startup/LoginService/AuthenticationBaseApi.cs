/*
 * Holds what the authentication requests have in common: the address, the client's identity, the
 * callbacks and the sending. A subclass chooses the texts in SendAuthentication and passes them to
 * Put, which returns the routine for the caller to run. When a body arrives, Put parses it and
 * leaves the choice of callback to the subclass's OnResponseHandler.
 */
using Game.Framework.Configuration;
using Game.Framework.Web;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.LoginService;

/// <summary>An authentication request, which ends in exactly one of the three callbacks.</summary>
public abstract class AuthenticationBaseApi(string loginAddress) : IAuthenticationThirdPartyApi
{
    protected const string Accepted = "a";
    protected const string Refused = "b";

    const int Attempts = 3;

    /// <summary>
    /// The callbacks are invoked with a null check, so an outcome whose callback is unset passes
    /// without notice.
    /// </summary>
    public Action<EAuthType, ProtoCmd>? OnVerifySuccess;
    public Action<ProtoCmd>? OnVerifyFailed;

    /// <summary>No answer came, or none that makes sense.</summary>
    public Action? OnAuthenticationFailure;

    readonly CustomWebRequest request = new(Attempts);

    public string GetUrl() => loginAddress;

    public string GetAppId() => BuildSettings.ApplicationIdentifier;

    public int GetChannel() => 2;

    public abstract IEnumerator<Wait> SendAuthentication(
        EAuthType authType, string path, string uid, string token, IpApiModel location);

    /// <param name="reply">None when the body is no envelope.</param>
    protected abstract void OnResponseHandler(EAuthType authType, ProtoCmd? reply);

    protected IEnumerator<Wait> Put(EAuthType authType, string path, Dictionary<string, string> texts)
    {
        var values = new ProtoObj
        {
            StrDict = { texts, { "app", GetAppId() }, { "Agent", GameConfig.Instance.GetAgentName() } },
            IntDict = { ["chid"] = GetChannel() },
        };
        // A failed request goes straight to OnAuthenticationFailure and never reaches
        // OnResponseHandler. The paths in LoginConstants begin with a slash, so the address needs
        // none at its end.
        return request.Put(
            GetUrl() + path,
            LoginEnvelope.Pack(values),
            body => OnResponseHandler(authType, GameUtils.Deserialize(body)),
            _ => OnAuthenticationFailure?.Invoke());
    }
}
