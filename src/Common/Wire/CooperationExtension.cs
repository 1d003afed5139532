namespace Common.Wire;

/// <summary>The cooperation events' commands.</summary>
public static class CooperationExtension
{
    public const string Code = "B1";
}
