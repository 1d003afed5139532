/*
 * Runs the page that hands out a recovery code for the saved account. DoStart wires the view and
 * starts the request, which sends the saved name and password with the portal user id. A good
 * answer fills the view, from which either text can be copied, while a failure shows a dialog and
 * leaves the view unfilled.
 */
using Engine.Services;
using Game.Data;
using Game.Framework.Saves;
using Game.UI.Dialogs;

namespace Game.Startup.Recovery;

/// <summary>The login service's answer to a request for a recovery code.</summary>
public sealed record RecoveryCodeModel(string username, string code)
{
    /// <summary>
    /// Replaces the record's generated text, which would put the recovery code into any log line
    /// that prints the model.
    /// </summary>
    public override string ToString() => $"username:{username}";
}

/// <summary>Asks for the account's recovery code and shows it to be copied.</summary>
public sealed class RecoveryCodeController(
    RecoveryCodeView view, int copyToClipboardId, string url, SVPlayerInfo account, string uid, Action onClose)
    : IRecoveryController
{
    static readonly TextId NoCode = new(3620);

    public void DoHide() => view.Node.MovedTo(0, 0).Active = false;

    public void DoShow() => view.Node.MovedTo(0, 0).Active = true;

    public void DoStart()
    {
        (view.onUsernameCopy, view.onCodeCopy, view.onConfirm) = (Copy, Copy, onClose);
        view.StartRoutine(EPost());
    }

    IEnumerator<Wait> EPost()
    {
        Log.Info($"RecoveryCodeController::EPost::url: {url}");
        Log.Info($"RecoveryCodeController::EPost::username: {account.Username}");
        var request = Http.Post(url, new OrderedDictionary<string, string>
        {
            ["username"] = account.Username ?? "",
            ["password"] = account.Password ?? "",
            ["uid"] = uid,
        });

        // The scene loader takes the mask down as it finishes, later in this frame.
        yield return Wait.EndOfFrame;
        DialogManager.Instance.SetProcessVisible(true);
        yield return request;

        // Taken down before the answer is examined, so the mask goes away on failure as well.
        DialogManager.Instance.SetProcessVisible(false);
        // Both a successful request and a readable body are required here, unlike in the check of
        // a typed code, where an error status may carry a verdict.
        if (!request.Succeeded || WebJson.Read(request.Text, WebReplies.Default.RecoveryCodeModel) is not { } issued)
        {
            Log.Error(request.Error ?? "RecoveryCodeController::EPost::data is null");
            DialogManager.Dialogs.ShowType1(NoCode, null, DialogManager.Dialogs.Hide);
            yield break;
        }
        view.SetCode(issued.code);
        view.SetUsername(issued.username);
    }

    void Copy(string text)
    {
        // Before the code has arrived there is nothing to copy. Returning early keeps the
        // clipboard as it was and avoids a false confirmation.
        if (text == "")
            return;

        text.CopyToClipboard();
        DialogManager.Bubbles.Create(copyToClipboardId);
    }
}
