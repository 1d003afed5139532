namespace Common.Wire;

/// <summary>The player's own profile card.</summary>
public static class ProfileExtension
{
    public const string Code = "A1";

    public const string Enter = "a";
}
