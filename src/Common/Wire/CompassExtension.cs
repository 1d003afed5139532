namespace Common.Wire;

/// <summary>The compass chapters' commands.</summary>
public static class CompassExtension
{
    public const string Code = "A4";
}
