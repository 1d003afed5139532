using Game.UI.Dialogs;

namespace Game.Startup.LoginService;

/// <summary>The dialogs that tell why a sign-in or a login has failed.</summary>
public static class LoginMessage
{
    public const int Unreachable = 3;
    public const int Refused = 4;

    const int ServiceError = 104;
    const int AlreadyBound = 161;

    public static void Create(int code) => Show(ConvertCodeIdToDialogId(code));

    public static int ConvertCodeIdToDialogId(int code) => code switch
    {
        LoginConstants.ErrAccountHadAlreadyBinding => AlreadyBound,
        >= LoginConstants.ErrNotFound and <= LoginConstants.ErrDatabase => ServiceError,
        _ => throw new ArgumentException("not found by code"),
    };

    /// <summary>Explains a refusal by its code, or the lack of any reply.</summary>
    public static void ShowFailure(ProtoCmd? reply)
    {
        var code = reply?.Values().IntDict.GetValueOrDefault(LoginConstants.Result);
        if (code is >= LoginConstants.ErrAccountHadAlreadyBinding and <= LoginConstants.ErrDatabase)
            Create(code.Value);
        else
            Show(reply is null ? Unreachable : Refused);
    }

    public static void Show(int dialogId)
    {
        // The launch now waits on the player.
        App.Current.EndHurry();
        DialogManager.Dialogs.Show(dialogId, DialogManager.Dialogs.Hide);
    }
}
