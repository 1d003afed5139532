namespace Common.Wire;

/// <summary>The fish box's commands.</summary>
public static class SpawnPoolExtension
{
    public const string Code = "G";

    public const string LevelUp = "h";
}
