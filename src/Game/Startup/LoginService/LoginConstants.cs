/*
 * Gathers the platform marks, paths, reply extensions, payload keys and result codes that the
 * classes talking to the login service share. The paths are all built on Users, so a change to
 * that prefix moves every one of them.
 */
namespace Game.Startup.LoginService;

/// <summary>The words of the login and account service.</summary>
public static class LoginConstants
{
    public const string PlatformGuest = "GU";
    public const string PlatformFacebook = "FB";
    public const string PlatformGoogle = "GG";
    public const string PlatformApple = "AL";
    public const string PlatformKorvane = "KV";
    public const string PlatformVelmora = "VE";
    public const string PlatformVelmoraSteam = "VS";

    public const string LoginCheck = Users + "/health/check";
    public const string GuestLogin = Users + "/auth/guest";
    public const string AuthVelmoraAndroid = Users + "/auth/velmora";
    public const string AuthVelmoraSteam = Users + "/auth/velmora/steam";
    public const string AuthApple = Users + "/auth/apple";
    public const string AuthFacebook = Users + "/auth/facebook";
    public const string AuthGoogle = Users + "/auth/google";
    public const string AuthKorvane = Users + "/auth/korvane";
    public const string BindApple = Users + "/bind/apple";
    public const string BindFacebook = Users + "/bind/facebook";
    public const string BindGoogle = Users + "/bind/google";
    public const string BindKorvane = Users + "/bind/korvane";
    public const string LoginURL = Users + "/login";
    public const string AccountRecoveryCode = Users + "/account/recovery";
    /// <summary>
    /// Built in two steps, giving "/api/v1/users/account/recovery/check".
    /// </summary>
    public const string AccountRecoveryCheck = AccountRecoveryCode + "/check";
    public const string AccountBind = Users + "/account/bind";

    // The extensions of replies.
    public const string LoginHandler = "A";
    public const string AuthHandler = "B";
    public const string BindHandler = "C";

    // Payload keys.
    public const string Result = "rt";
    /// <summary>
    /// The bind request and the reply about an account being deleted use this key; LoginData reads
    /// and writes the user id under "uid" instead.
    /// </summary>
    public const string Username = "u";
    public const string Password = "pwd";

    // Result codes. A login reply has its own: see LoginMessageData.MessageCode.
    public const int Custom = 0;
    /// <summary>
    /// MessageCode gives failure the value 0 and uses 1 for Running, so the two sets can't be
    /// exchanged, though 2, 3 and 4 agree.
    /// </summary>
    public const int Failed = 1;
    public const int Maintain = 2;
    public const int EnterGame = 3;
    public const int CreateAccount = 4;
    public const int SummaryFiled = 5;
    /// <summary>
    /// LoginMessage.ShowFailure tests the codes from -5 to -1 as one range: -5 shows dialog 161,
    /// and -4 to -1 show dialog 104. A new code outside it, such as -6, would get the general
    /// refusal.
    /// </summary>
    public const int ErrDatabase = -1;
    public const int ErrSystem = -2;
    public const int ErrDupRows = -3;
    public const int ErrNotFound = -4;
    public const int ErrAccountHadAlreadyBinding = -5;

    const string Users = "/api/v1/users";
}
