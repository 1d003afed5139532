namespace Common.Wire;

/// <summary>The freighter's commands.</summary>
public static class FreighterExtension
{
    public const string Code = "V";
}
