namespace Common.Wire;

/// <summary>The world tour's commands.</summary>
public static class WorldTravelExtension
{
    public const string Code = "B7";
}
