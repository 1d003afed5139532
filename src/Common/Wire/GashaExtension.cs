/*
 * Addresses the gasha's draws by "L" and a letter, starting at "b".
 */
namespace Common.Wire;

/// <summary>The gasha's commands.</summary>
public static class GashaExtension
{
    public const string Code = "L";

    public const string TurnFree = "b";
    public const string TurnTenTimes = "c";
    public const string TurnOnce = "d";
}
