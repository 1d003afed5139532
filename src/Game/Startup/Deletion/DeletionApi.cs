using Engine.Services;

namespace Game.Startup.Deletion;

/// <summary>The two requests of the deletion service, as routines that end with the reply's body or the error's text.</summary>
public static class DeletionApi
{
    public static string GetUrl(string loginUrl, string path) => $"{loginUrl}/{path}";

    public static IEnumerator<Wait> EInvoke(
        string url, DeletionAccountEntity account, int reason, Action<string> onSuccess, Action<string> onFail) =>
        Post(url, onSuccess, onFail, new()
        {
            [DeletingConstants.Username] = account.Username,
            [DeletingConstants.Password] = account.Password,
            [DeletingConstants.Nickname] = account.Nickname,
            [DeletingConstants.Reason] = $"{reason}",
            [DeletingConstants.Agent] = account.Agent,
        });

    public static IEnumerator<Wait> ERevoke(
        string url, DeletionAccountEntity account, Action<string> onSuccess, Action<string> onFail) =>
        Post(url, onSuccess, onFail, new()
        {
            [DeletingConstants.Username] = account.Username,
            [DeletingConstants.Password] = account.Password,
            [DeletingConstants.Agent] = account.Agent,
        });

    static IEnumerator<Wait> Post(
        string url, Action<string> onSuccess, Action<string> onFail, OrderedDictionary<string, string> form)
    {
        var request = Http.Post(url, form);
        yield return request;
        if (request.Error is { } error)
            onFail(error);
        else
            onSuccess(request.Text);
    }
}
