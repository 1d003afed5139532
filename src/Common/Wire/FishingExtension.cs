/*
 * Addresses the fishing field's messages by "T" and a letter; the letters skip "d".
 */
namespace Common.Wire;

/// <summary>The fishing field's commands.</summary>
public static class FishingExtension
{
    public const string Code = "T";

    public const string Enter = "a";
    public const string Fishing = "b";
    public const string BuySlot = "c";
    public const string Harvest = "e";
}
