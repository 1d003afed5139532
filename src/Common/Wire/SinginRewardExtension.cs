namespace Common.Wire;

/// <summary>The daily sign-in calendar's commands.</summary>
public static class SinginRewardExtension
{
    public const string Code = "N";

    public const string Open = "a";
}
