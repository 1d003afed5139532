/*
 * Logs the saved account in at the login service and decides from the reply whether the game
 * server can be joined. DoLogin starts the Send routine, which passes the parsed reply to Handle.
 * Handle sorts by extension and action, and OnLoginResult then sorts an actual login result by its
 * code. Only TakeAddresses can answer true, after the address service has read the reply; the
 * other paths show a dialog, a notice page or the account deletion and answer false.
 * OnLoginCompleted gets that answer last.
 */
using Engine.Services;
using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.Startup.Deletion;
using Game.UI.Dialogs;
using static Game.Startup.LoginService.LoginMessageData;

namespace Game.Startup.LoginService;

/// <summary>Shows the saved account to the login service, which answers with the way to the game server or why not.</summary>
public sealed class LoginHandler : Component
{
    public required MaintenanceHandler maintenanceHandler;
    public string surfaceUrl = LoginConstants.LoginURL;

    /// <summary>Follows every request, with whether the game server can now be joined.</summary>
    public Action<bool>? OnLoginCompleted;

    /// <summary>
    /// The account is read when this is called, so it must be in the save data by then. A missing
    /// username or password is sent as an empty text.
    /// </summary>
    public void DoLogin(string loginAddress)
    {
        var account = SaveManager.Instance.GetSaveData<SVPlayerInfo>();
        StartRoutine(Send(loginAddress + surfaceUrl, new LoginData
        {
            UserId = account.Username ?? "",
            Password = account.Password ?? "",
            BindingType = account.BindingType,
            GameMode = GameConfig.Instance.GameMode,
            Agent = GameConfig.Instance.GetAgentName(),
        }));
    }

    IEnumerator<Wait> Send(string url, LoginData login)
    {
        DialogManager.Instance.SetProcessVisible(true);
        Log.Info($"The user send login request to login-server. url:{url}");
        var request = Http.Put(url, LoginEnvelope.Pack(login.ToProtoObj()));
        yield return request;

        // Hidden before the outcome is looked at, so the busy display is gone on both paths before
        // a dialog opens.
        DialogManager.Instance.SetProcessVisible(false);
        if (request.Error is { } error)
        {
            Log.Warning($"I/O network error. message:{error}");
            LoginMessage.Show(LoginMessage.Unreachable);
            OnLoginCompleted?.Invoke(false);
            yield break;
        }
        Log.Info("SignInHandler::SendToLoginServer");
        // Handle finishes before the callback runs, so a listener that hears true can already use
        // the parsed addresses.
        var admitted = Handle(GameUtils.Deserialize(request.Bytes));
        OnLoginCompleted?.Invoke(admitted);
    }

    /// <summary>Whether the reply lets the player in.</summary>
    bool Handle(ProtoCmd? reply)
    {
        // A null reply or a foreign extension turns into null here and so reaches the default
        // case. The constant needs its class name, since plain LoginHandler means this class.
        switch (reply?.Extension == LoginMessageData.LoginHandler ? reply.Action : null)
        {
            case LoginAction:
                return OnLoginResult(reply!);
            case LoginFailed:
                LoginMessage.Show(LoginMessage.Unreachable);
                break;
            case AuthAction:
                OpenDeletingAccount(reply!.Values());
                break;
            case AuthFailed:
                maintenanceHandler.Post(MaintenanceHandler.ExternalPage);
                break;
            default:
                Log.Warning("The login service's reply is no login reply.");
                LoginMessage.Show(LoginMessage.Unreachable);
                break;
        }
        return false;
    }

    bool OnLoginResult(ProtoCmd reply)
    {
        // A missing code reads as 0, which is MessageCode.Failed, so such a reply shows the
        // refusal dialog.
        var code = (MessageCode)reply.Values().IntDict.GetValueOrDefault(LoginConstants.Result);
        switch (code)
        {
            case MessageCode.EnterGame or MessageCode.CreateAccount:
                return TakeAddresses(reply);
            case MessageCode.Maintain:
                Log.Info("Enter maintain field");
                maintenanceHandler.Post(MaintenanceHandler.MaintenancePage);
                break;
            case MessageCode.Failed:
                LoginMessage.Show(LoginMessage.Refused);
                break;
            // Running, DeleteAccount, the negative codes and unknown numbers end here. For
            // example, -3 shows dialog 104, while 5 lies outside the error range and shows the
            // refusal dialog.
            default:
                Log.Error($"The command can't handle from the login server. code:{code}");
                LoginMessage.ShowFailure(reply);
                break;
        }
        return false;
    }

    static bool TakeAddresses(ProtoCmd reply)
    {
        // Only a missing key is turned into a refusal; any other exception leaves this method and
        // OnLoginCompleted is then not called.
        try
        {
            GameConfig.Instance.AddressService.Parse(reply);
        }
        catch (KeyNotFoundException missing)
        {
            Log.Error("The login reply is incomplete.", missing);
            LoginMessage.Show(LoginMessage.Refused);
            return false;
        }
        Log.Info("Enter Game");
        return true;
    }

    /// <summary>
    /// Missing values open the deletion with empty texts and a zero.
    /// </summary>
    static void OpenDeletingAccount(ProtoObj values) => DeletionAccountBridge.Open(
        EDeletionAccount.Blocked,
        values.StrDict.GetValueOrDefault(LoginConstants.Username, ""),
        values.StrDict.GetValueOrDefault(LoginConstants.Password, ""),
        values.IntDict.GetValueOrDefault("d1"));
}
