namespace Game.Startup.Login;

/// <summary>
/// The credentials of the account that a recovery code has led back to. Its members are settable, so that one that the text leaves out keeps its default when read.
/// </summary>
public sealed class RecoveryBindModel
{
    public string username { get; set; } = "";
    public string password { get; set; } = "";

    public bool IsComplete => username != "" && password != "";
}
