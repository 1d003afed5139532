/*
 * Addresses the player's profile card by "A1" and a letter, the binding, validating and logging
 * out of an account included.
 */
namespace Common.Wire;

/// <summary>The player's own profile card.</summary>
public static class ProfileExtension
{
    public const string Code = "A1";

    public const string Enter = "a";
    public const string Purchase = "b";
    public const string Modify = "c";
    public const string Bind = "d";
    public const string Validate = "e";
    public const string Logout = "f";
}
