namespace Common.Wire;

/// <summary>The mini games' commands.</summary>
public static class MiniGameExtension
{
    public const string Code = "B3";
}
