namespace Common.Wire;

/// <summary>The story cards' commands.</summary>
public static class DramaExtension
{
    public const string Code = "B4";

    public const string Open = "A";
}
