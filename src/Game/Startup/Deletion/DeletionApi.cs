/*
 * Posts the form for requesting or cancelling an account deletion. Both public routines only
 * choose the fields; Post sends them, waits, and calls one of the two callbacks.
 */
using Engine.Services;

namespace Game.Startup.Deletion;

/// <summary>The two requests of the deletion service, as routines that end with the reply's body or the error's text.</summary>
public static class DeletionApi
{
    /// <summary>
    /// Adds exactly one slash, so the base must not end with one and the path must not begin with
    /// one: "host" and "a/b" give "host/a/b".
    /// </summary>
    public static string GetUrl(string loginUrl, string path) => $"{loginUrl}/{path}";

    /// <summary>
    /// The reason goes out as the text of its index, so the third in the list is "2".
    /// </summary>
    public static IEnumerator<Wait> EInvoke(
        string url, DeletionEntity.InvokeOutboundEntity deletion, string agent, Action<string> onSuccess, Action<string> onFail) =>
        Post(url, onSuccess, onFail, new()
        {
            [DeletingConstants.Username] = deletion.Username,
            [DeletingConstants.Password] = deletion.Password,
            [DeletingConstants.Nickname] = deletion.Nickname,
            [DeletingConstants.Reason] = $"{deletion.Reason}",
            [DeletingConstants.Agent] = agent,
        });

    /// <summary>
    /// A cancel needs no nickname or reason, only the account's name and password.
    /// </summary>
    public static IEnumerator<Wait> ERevoke(
        string url, DeletionEntity.RevokeInboundEntity cancel, string agent, Action<string> onSuccess, Action<string> onFail) =>
        Post(url, onSuccess, onFail, new()
        {
            [DeletingConstants.Username] = cancel.Username,
            [DeletingConstants.Password] = cancel.Password,
            [DeletingConstants.Agent] = agent,
        });

    /// <summary>
    /// As an iterator, this sends nothing until a routine runs it; calling it alone has no effect.
    /// </summary>
    static IEnumerator<Wait> Post(
        string url, Action<string> onSuccess, Action<string> onFail, OrderedDictionary<string, string> form)
    {
        var request = Http.Post(url, form);
        // The routine pauses here until the request is finished; Error and Text are read only
        // after that.
        yield return request;
        if (request.Error is { } error)
            onFail(error);
        else
            onSuccess(request.Text);
    }
}
