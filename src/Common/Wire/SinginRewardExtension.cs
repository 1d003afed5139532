namespace Common.Wire;

/// <summary>The daily sign-in calendar's commands.</summary>
public static class SinginRewardExtension
{
    public const string Code = "N";

    public const string Open = "a";
    public const string SignIn = "b";
    public const string Refresh = "c";
    public const string Complement = "d";
    public const string ContinueSignIn = "e";

    /// <summary>The days of the month, each with whether it was signed.</summary>
    public const string Days = "pz";

    /// <summary>The streak rewards, each with whether it was claimed.</summary>
    public const string Streak = "pw";
}
