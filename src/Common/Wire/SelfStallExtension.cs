namespace Common.Wire;

/// <summary>The stall's commands.</summary>
public static class SelfStallExtension
{
    public const string Code = "S";

    public const string Enter = "a";
    public const string VisitEnterStall = "f";
}
