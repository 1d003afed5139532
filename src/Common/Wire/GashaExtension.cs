namespace Common.Wire;

/// <summary>The gasha's commands.</summary>
public static class GashaExtension
{
    public const string Code = "L";
}
