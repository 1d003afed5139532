namespace Common.Wire;

/// <summary>The battle pass's commands.</summary>
public static class BattlePassExtension
{
    public const string Code = "B6";
}
