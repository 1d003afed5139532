namespace Common.Wire;

/// <summary>The game server's login: verifying a session, logging in, naming a new player, reconnecting.</summary>
public static class LoginExtension
{
    public const string Code = "A";

    public const string ACTION_LOGIN_VERIFY = "b";
    public const string ACTION_LOGIN = "c";
    public const string Disconnect = "d";
    public const string ACTION_BIND = "e";
    public const string RedirectCreateAccount = "f";
    public const string ACTION_NAMING = "g";
    public const string ReConnect = "i";
    public const string ClientUpgrade = "j";
    public const string BundleDirty = "k";
}
