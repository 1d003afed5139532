namespace Common.Wire;

/// <summary>The leader boards' commands.</summary>
public static class LeaderBoardExtension
{
    public const string Code = "B0";
}
