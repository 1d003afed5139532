/*
 * Gives the aquarium's requests and replies their address: "E" goes into an envelope's Extension
 * and one of the letters into its Action, and ProtoCmd.Is needs both to match.
 */
namespace Common.Wire;

/// <summary>An aquarium's commands.</summary>
public static class AquariumExtension
{
    public const string Code = "E";

    public const string Enter = "a";
    public const string MovedOut = "b";
    public const string QuicklyCompleted = "c";
    public const string Harvest = "d";
    public const string Fooding = "e";
    public const string Adventure = "f";
    public const string AdventureOpen = "g";
    /// <summary>
    /// The letters jump from "g" to "l" here, so a code can't be worked out from its place in the
    /// list.
    /// </summary>
    public const string VisitEnter = "l";
    public const string FeedingFeed = "m";
    public const string AutoDeleteFeed = "n";
    public const string HarvestAll = "o";
    public const string BuyFeed = "p";
    public const string Refresh = "q";
    public const string HelpHarvestAll = "r";
    public const string FeedingAll = "s";
}
