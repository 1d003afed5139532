/*
 * Builds the commands of the game server's login extension and puts them into the socket's message
 * queue. Verification, login and account creation start from Request, which fills in the shared
 * fields, and add their own. Reconnecting builds its command itself, because it names a player id
 * and stores the password under another key. The methods return nothing; the answers arrive
 * elsewhere.
 */
using Game.Framework.Saves;
using Game.Net;

namespace Game.Startup.Login;

/// <summary>Sends the game server's login requests.</summary>
public static class LoginSender
{
    /// <summary>
    /// These constants repeat LoginExtension's, so a word is changed there and reaches this class
    /// on compiling.
    /// </summary>
    public const string ACTION_LOGIN_VERIFY = LoginExtension.ACTION_LOGIN_VERIFY;
    public const string ACTION_LOGIN = LoginExtension.ACTION_LOGIN;
    public const string Disconnect = LoginExtension.Disconnect;
    public const string ACTION_BIND = LoginExtension.ACTION_BIND;
    public const string RedirectCreateAccount = LoginExtension.RedirectCreateAccount;
    public const string ACTION_NAMING = LoginExtension.ACTION_NAMING;
    public const string ReConnect = LoginExtension.ReConnect;
    public const string ClientUpgrade = LoginExtension.ClientUpgrade;
    public const string BundleDirty = LoginExtension.BundleDirty;

    const int NotLoggedIn = -1;
    const string NoName = "n";

    public static void SendLoginVerify(string hashPwd)
    {
        var account = SaveManager.Instance.GetSaveData<SVPlayerInfo>();
        // An empty username is replaced in the save data object itself, not just in the command,
        // so later readers of that object see "n" too.
        if (string.IsNullOrEmpty(account.Username))
            account.Username = NoName;

        var cmd = Request(ACTION_LOGIN_VERIFY, account.Username, hashPwd).With("n", NoName);
        // The player id is added only for a player who is online; otherwise the command has no
        // "nd" at all.
        if (Player.Instance.IsOnline > 0)
            cmd.With("nd", Player.Instance.NinId);
        SocketConnector.Instance.SendMessageQueue(cmd);
        Log.Info("SendLoginVerify");
    }

    public static void SendLogin(string uid, string hashPwd) =>
        SocketConnector.Instance.SendMessageQueue(Request(ACTION_LOGIN, uid, hashPwd));

    public static void SendCreateAccount(string nickname, string hashPwd, string uid, string countryCode) =>
        SocketConnector.Instance.SendMessageQueue(
            Request(ACTION_NAMING, uid, hashPwd).With("d1", countryCode).With("nk", nickname));

    /// <summary>
    /// Carries the real ninId where Request would put -1, and the password under "pwd" instead of
    /// "d0".
    /// </summary>
    public static void SendReConnect(int ninId, string uid, string pwd) =>
        SocketConnector.Instance.SendMessageQueue(
            ProtoCmd.Create(LoginExtension.Code, ReConnect, ninId).With("id", uid).With("pwd", pwd), process: false);

    static ProtoCmd Request(string action, string uid, string hashPwd) =>
        ProtoCmd.Create(LoginExtension.Code, action, NotLoggedIn).With("id", uid).With("d0", hashPwd);
}
