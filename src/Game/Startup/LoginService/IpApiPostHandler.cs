using Engine.Services;
using static Game.Startup.SignIn.AuthenticationHandler;

namespace Game.Startup.LoginService;

/// <summary>Looks up the client's country. The sign-in can do without, so a failure reports empty codes.</summary>
public sealed class IpApiPostHandler
{
    readonly string url;

    public IpApiPostHandler(string url)
    {
        this.url = url;
        Log.Info($"IpApiPostHandler::URL:{url}");
    }

    public IEnumerator<Wait> Get(EAuthType authType, Action<EAuthType, IpApiModel> onResult)
    {
        var request = Http.Get(url);
        yield return request;
        if (request.Error is { } error)
        {
            Log.Error(error);
            onResult(authType, IpApiModel.Create());
            yield break;
        }
        Log.Info("SendAuthentication response");
        onResult(authType, IpApiModel.Create(request.Text));
    }
}
