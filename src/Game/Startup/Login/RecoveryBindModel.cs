namespace Game.Startup.Login;

/// <summary>The credentials of the account that a recovery code has led back to.</summary>
public sealed class RecoveryBindModel
{
    public string username { get; init; } = "";
    public string password { get; init; } = "";

    public bool IsComplete => username != "" && password != "";
}
