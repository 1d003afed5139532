/*
 * Joins the sign-in buttons, the logout button and AuthenticationHandler for a player who is
 * already in the game. A click starts a sign-in or, after a question, a sign-out; the result
 * returns through the callbacks set in OnStart. OnBound and OnSignedOut change the saved account
 * and then restart through SaveAndRestart, while a failure only shows a message.
 */
using Game.Framework.Saves;
using Game.Net.Session;
using Game.Startup.LoginService;
using Game.UI.Dialogs;

namespace Game.Startup.SignIn;

/// <summary>Binds the account to a platform, or signs out of it, from inside the game. Either ends in a restart.</summary>
public sealed class InGameAuthHandler : Component
{
    const int ConfirmSignOutDialog = 102;

    public required AuthenticationHandler authenticationHandler;
    public required SignInButtonController signInButtonController;
    public required Button btnLogout;
    public required Label platformName;

    // The buttons report the account's status as they start.
    protected override int StartOrder => -1;

    /// <summary>
    /// Looked up on each use, so changes made through it must land in the one object that
    /// SaveAndRestart flushes.
    /// </summary>
    static SVPlayerInfo Account => SaveManager.Instance.GetSaveData<SVPlayerInfo>();

    /// <summary>
    /// Gives a name for display only; a code that is not listed reads as "Guest".
    /// </summary>
    public static string GetPlatformName(string code) => code switch
    {
        LoginConstants.PlatformFacebook => "Facebook",
        LoginConstants.PlatformGoogle => "Google",
        LoginConstants.PlatformApple => "Apple",
        LoginConstants.PlatformKorvane => "KORVANE",
        _ => "Guest",
    };

    public void SetAccountType(string text) => platformName.Text = text;

    protected override void OnStart()
    {
        signInButtonController.onClick = authenticationHandler.SignIn;
        signInButtonController.onShowLogout = canSignOut => btnLogout.Interactable = canSignOut;
        // Assigned, not added, so this replaces any earlier click handler. The first callback
        // signs out, the second just closes the question.
        btnLogout.Clicked = () => DialogManager.Dialogs.Show(ConfirmSignOutDialog, SignOut, DialogManager.Dialogs.Hide);
        authenticationHandler.OnSignOutCompleted = _ => OnSignedOut();
        authenticationHandler.OnSuccess = (_, _, reply) => OnBound(LoginData.Create(reply));
        // The reply is null when the service gave none.
        authenticationHandler.OnFailed = (_, reply) => LoginMessage.ShowFailure(reply);
        SetAccountType(GetPlatformName(Account.BindingType));
    }

    /// <summary>
    /// Runs only once the handler reports the sign-out complete, so until then the account is
    /// untouched.
    /// </summary>
    static void OnSignedOut()
    {
        Account.Reset();
        SaveAndRestart();
    }

    static void OnBound(LoginData binding)
    {
        // A reply without both would leave the account with no way back in after the restart.
        if (binding.BindingType == "" || binding.Password == "")
        {
            Log.Error("The binding reply lacks the platform or the password; the account stays as it was.");
            LoginMessage.Show(LoginMessage.Refused);
            return;
        }

        // Both fields are written only after the check above, so a refused reply cannot leave the
        // account half changed.
        Account.BindingType = binding.BindingType;
        Account.Password = binding.Password;
        SaveAndRestart();
    }

    static void SaveAndRestart()
    {
        // Flushed first, because the restarted game starts from what was saved.
        SaveManager.Instance.Flush(Account);
        GameCore.Instance.RestartApp();
    }

    void SignOut()
    {
        // BindingType chooses the handler, so it must be read before the account is reset. For a
        // guest the completion comes within this call: OnSignedOut has run and asked for the
        // restart before the dialog is hidden.
        authenticationHandler.SignOut(Account.BindingType);
        DialogManager.Dialogs.Hide();
    }
}
