namespace Common.Wire;

/// <summary>The admin tool's commands.</summary>
public static class AdminToolExtension
{
    public const string Code = "A5";
}
