namespace Common.Wire;

/// <summary>An aquarium's commands.</summary>
public static class AquariumExtension
{
    public const string Code = "E";

    public const string Enter = "a";
    public const string Harvest = "d";
    public const string Refresh = "q";
}
