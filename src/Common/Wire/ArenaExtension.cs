namespace Common.Wire;

/// <summary>The arena's commands.</summary>
public static class ArenaExtension
{
    public const string Code = "R";

    public const string Enter = "a";
}
