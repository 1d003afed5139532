namespace Common.Wire;

/// <summary>The train station's commands.</summary>
public static class TrainDealExtension
{
    public const string Code = "B2";

    public const string Create = "A";
    public const string Enter = "B";
}
