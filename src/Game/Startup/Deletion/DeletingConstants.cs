namespace Game.Startup.Deletion;

/// <summary>The form fields of the deletion service, and the way its time left is written.</summary>
public static class DeletingConstants
{
    public const string Username = "Username";
    public const string Password = "Password";
    public const string Nickname = "Nickname";
    public const string Reason = "Reason";
    public const string Agent = "Agent";

    public static string ConvertToDisplayTime(int seconds) =>
        $"{seconds / 86400}d:{seconds / 3600 % 24}h:{seconds / 60 % 60}m:{seconds % 60}s";
}
