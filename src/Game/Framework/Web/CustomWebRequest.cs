/*
 * Wraps HTTP calls in routines that do nothing until someone runs them. Get, Post and Put differ
 * only in the request they make and in what they hand to the callbacks; Send holds the loop they
 * share. It yields each request, ends at the first success, and calls the failure callback only
 * after the last attempt.
 */
using Engine.Services;

namespace Game.Framework.Web;

/// <summary>HTTP requests as routines that try a few times and then call one of two callbacks. The caller starts them.</summary>
public sealed class CustomWebRequest(int retryTimes, float timeout = Http.DefaultTimeout)
{
    /// <summary>
    /// Counts every request, the first included: 3 means three requests at most, not one and three
    /// more. Anything below 1 throws on construction.
    /// </summary>
    readonly int attempts = retryTimes >= 1 ? retryTimes : throw new ArgumentOutOfRangeException(nameof(retryTimes));

    public IEnumerator<Wait> Get(string url, Action<string>? onSuccess, Action<string>? onFailure) =>
        Send(() => Http.Get(url, timeout), reply => onSuccess?.Invoke(reply.Text), reply => onFailure?.Invoke(reply.Error!));

    public IEnumerator<Wait> Post(
        string url, IReadOnlyDictionary<string, string> form, Action<string>? onSuccess, Action<string>? onFailure) =>
        Send(
            () => Http.Post(url, form, timeout),
            reply => onSuccess?.Invoke(reply.Text),
            reply => onFailure?.Invoke(reply.Error!));

    /// <summary>A failure hands over the last answer's body, which is empty when none arrived.</summary>
    public IEnumerator<Wait> Put(string url, byte[] body, Action<byte[]>? onSuccess, Action<byte[]>? onFailure) =>
        Send(() => Http.Put(url, body, timeout), reply => onSuccess?.Invoke(reply.Bytes), reply =>
        {
            // The failure callback gets only bytes here, so the error text is kept in the log.
            Log.Info(reply.Error!);
            onFailure?.Invoke(reply.Bytes);
        });

    IEnumerator<Wait> Send(Func<HttpRequest> attempt, Action<HttpRequest> succeed, Action<HttpRequest> fail)
    {
        var retryCount = 0;
        HttpRequest request;
        do
        {
            // Called anew in each round, so that a retry sends a request of its own. The next one
            // follows without a pause.
            request = attempt();
            yield return request;
            if (request.Succeeded)
            {
                succeed(request);
                yield break;
            }

            // This line also advances the loop's counter; without the increment a failing request
            // would be repeated forever.
            Log.Info($"Retry http service count:{++retryCount}");
        }
        while (retryCount < attempts);

        fail(request);
    }
}
