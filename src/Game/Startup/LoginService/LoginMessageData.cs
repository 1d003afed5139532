/*
 * Names the words by which LoginHandler sorts a login reply: the extension first, then the action
 * and, for LoginAction, the MessageCode.
 */
namespace Game.Startup.LoginService;

/// <summary>The codes of the login service's replies.</summary>
public static class LoginMessageData
{
    public const string LoginHandler = "A";
    public const string AuthHandler = "B";
    public const string LoginDeleting = "C";

    public const string LoginAction = "a";
    public const string LoginFailed = "b";
    public const string AuthAction = "c";
    public const string AuthFailed = "d";

    public enum MessageCode
    {
        /// <summary>
        /// Being zero, this is also what an absent result code reads as.
        /// </summary>
        Failed = 0,
        Running = 1,
        Maintain = 2,
        EnterGame = 3,
        CreateAccount = 4,
        DeleteAccount = 5,
        ErrDatabase = -1,
        ErrSystem = -2,
        ErrDupRows = -3,
        ErrNotFound = -4,
    }
}
