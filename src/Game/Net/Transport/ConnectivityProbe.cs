using Engine.Services;

namespace Game.Net.Transport;

/// <summary>Finds out whether the network works by sending HEAD requests to the test addresses.</summary>
sealed class ConnectivityProbe(LinkSettings settings)
{
    const int TriesPerAddress = 3;

    static readonly Wait RetryPause = Wait.Seconds(1);

    /// <summary>The result of the latest try.</summary>
    public bool NetworkAvailable { get; private set; } = true;

    /// <summary>Tries each address once, until one answers.</summary>
    public IEnumerator<Wait> CheckOnce()
    {
        var answered = settings.networkTestUrl.Count == 0;
        for (var i = 0; i < settings.networkTestUrl.Count && !answered; i++)
        {
            var request = Head(settings.networkTestUrl[i]);
            yield return request;
            answered = request.Succeeded;
        }
        NetworkAvailable = answered;
    }

    /// <summary>Tries each address several times, until one answers, and reports every try.</summary>
    public IEnumerator<Wait> CheckWithRetries(Action<bool> report)
    {
        if (settings.networkTestUrl.Count == 0)
        {
            report(true);
            yield break;
        }

        foreach (var url in settings.networkTestUrl)
        {
            for (var attempt = 1; attempt <= TriesPerAddress; attempt++)
            {
                var request = Head(url);
                yield return request;
                report(NetworkAvailable = request.Succeeded);
                if (request.Succeeded)
                {
                    Log.Info($"CheckInternet succeeded at retry {attempt}");
                    yield break;
                }
                yield return RetryPause;
            }
        }
        Log.Info($"CheckInternet failed after {TriesPerAddress} retries.");
    }

    Operation Head(string url) => Http.Head(url, settings.timeoutSeconds);
}
