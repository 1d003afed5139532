/*
 * Runs the page on which a player enters an old account's name and recovery code. The constructor
 * wires the view's callbacks, which keep the typed texts in two fields, and confirming sends both
 * to the login service if their lengths fit. EPostCheckCode turns the verdict into a bubble
 * message or, on success, into an event for the login scene. This class itself neither signs in
 * nor binds.
 */
using Engine.Services;
using Game.Startup.Portal;
using Game.UI.Dialogs;

namespace Game.Startup.Recovery;

/// <summary>The login service's verdict on a recovery code. A reply without one cannot be read as this.</summary>
public sealed record RecoveryCodeCheckModel(RecoveryBindController.ERecoveryCodeCheck code, string? message = null);

/// <summary>Has a typed user name and recovery code checked, and hands a good pair to the login scene.</summary>
public sealed class RecoveryBindController : IRecoveryController
{
    /// <summary>
    /// A verdict outside these four ends in the default branch of EPostCheckCode and is treated as
    /// a failure.
    /// </summary>
    public enum ERecoveryCodeCheck
    {
        Successful = 0,
        AccountNotFound = 1,
        CodeNotMatch = 2,
        CodeUse = 3,
    }

    static readonly TextId DidNotWork = new(1);
    static readonly TextId AlreadyUsed = new(1435);
    static readonly TextId NotChecked = new(3623);

    readonly RecoveryBindView view;
    readonly string bindingUrl;
    readonly string checkUrl;
    readonly string uid;
    /// <summary>
    /// Copies of the typed texts, kept by the view's callbacks. Confirming reads these and not the
    /// inputs.
    /// </summary>
    string preselectedUsername = "";
    string recoveryCode = "";

    public RecoveryBindController(
        RecoveryBindView view, string bindingUrl, string checkUrl, string uid, int usernameLength, int codeLength, Action onClose)
    {
        (this.view, this.bindingUrl, this.checkUrl, this.uid) = (view, bindingUrl, checkUrl, uid);
        view.onUsernameChanged = text => preselectedUsername = text;
        view.onRecoveryCodeChanged = text => recoveryCode = text;
        view.onClose = onClose;
        view.onConfirm = () =>
        {
            // Both lengths must match exactly. With lengths of 8 and 12, a name of 7 characters
            // brings up the bubble and sends no request.
            if (preselectedUsername.Length == usernameLength && recoveryCode.Length == codeLength)
                view.StartRoutine(EPostCheckCode(preselectedUsername, recoveryCode));
            else
                DialogManager.Bubbles.Create(DidNotWork);
        };
    }

    public void DoHide() => view.Node.MovedTo(0, 0).Active = false;

    public void DoShow() => view.Node.MovedTo(0, 0).Active = true;

    /// <summary>A player whose sign-in was lost finds the name of their old account filled in.</summary>
    public void DoStart()
    {
        if (LostSignIn.IsRecovering && LostSignIn.Username is { } username)
        {
            // The field is set along with the input, so confirming works with the filled-in name
            // even if the player never edits it. Only the code is left to type, hence the focus.
            view.username.Text = preselectedUsername = username;
            view.recoveryCode.Focus();
        }
        else
        {
            view.username.Focus();
        }
    }

    IEnumerator<Wait> EPostCheckCode(string username, string code)
    {
        Log.Info($"EPostCheckCode::EPost::url: {checkUrl}");
        var form = new OrderedDictionary<string, string> { ["username"] = username, ["code"] = code, ["uid"] = uid };
        var request = Http.Post(checkUrl, form);
        yield return request;

        // A refusal may come with an error status, so the body counts either way.
        DialogManager.Instance.SetProcessVisible(false);
        // Success of the request is deliberately not asked for here: only a body that yields no
        // verdict ends the check early.
        if (WebJson.Read(request.Text, WebReplies.Default.RecoveryCodeCheckModel) is not { } verdict)
        {
            Log.Error(request.Error ?? "RecoveryCodeController::EPost::data is null");
            // A lost connection says nothing about the code, so the player is told that it was not
            // checked. Any other unreadable reply counts as a failed attempt.
            DialogManager.Bubbles.Create(request.Result == HttpResult.ConnectionError ? NotChecked : DidNotWork);
            yield break;
        }

        Log.Info($"RecoveryCodeController::EPost::model: {verdict.code:D}");
        Log.Info($"RecoveryCodeController::EPost::message: {verdict.message}");
        switch (verdict.code)
        {
            case ERecoveryCodeCheck.Successful:
                // Passes on the same name and code that were checked, even if the player has
                // edited the inputs since.
                RecoveryCodeMain.SendRecoveryCodeEvent(this, code, username, bindingUrl);
                break;
            // Both cases share one message, so the player does not learn from it whether the name
            // or the code was wrong.
            case ERecoveryCodeCheck.AccountNotFound or ERecoveryCodeCheck.CodeNotMatch:
                DialogManager.Bubbles.Create(DidNotWork);
                break;
            case ERecoveryCodeCheck.CodeUse:
                DialogManager.Bubbles.Create(AlreadyUsed);
                break;
            default:
                Log.Error($"The recovery code's check has the unknown result {verdict.code}.");
                DialogManager.Bubbles.Create(DidNotWork);
                break;
        }
    }
}
