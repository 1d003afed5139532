namespace Common.Wire;

/// <summary>The exhibition workshop's commands.</summary>
public static class ExhibitionExtension
{
    public const string Code = "A3";

    /// <summary>The server hands the player their exhibitions.</summary>
    public const string Open = "a";

    /// <summary>The server says that one exhibition now shows another subject.</summary>
    public const string Refresh = "b";

    /// <summary>The player tries to make a product.</summary>
    public const string Make = "c";
}
