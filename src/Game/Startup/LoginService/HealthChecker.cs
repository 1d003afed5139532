/*
 * Sends one GET when its routine is run and passes the outcome to result, which must be set by
 * then.
 */
using Engine.Services;

namespace Game.Startup.LoginService;

/// <summary>Asks whether the login service is up.</summary>
public sealed class HealthChecker(string loginAddress, string path)
{
    public Action<bool>? result;

    public IEnumerator<Wait> Post()
    {
        var request = Http.Get(loginAddress + path);
        yield return request;
        result?.Invoke(request.Succeeded);
    }
}
