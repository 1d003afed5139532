/*
 * Addresses the guild freighter's messages by "V" and a letter. The boat has this extension to
 * itself, so its letters may repeat those of GuildExtension with other meanings.
 */
namespace Common.Wire;

/// <summary>The guild freighter's commands.</summary>
public static class FreighterExtension
{
    public const string Code = "V";

    public const string OpenBoat = "a";
    public const string EditBoat = "b";
    public const string LoadingBoatInterface = "c";
    public const string BuyBoat = "d";
    public const string AddInToTeam = "e";
    public const string LoadingBoat = "f";
    public const string ShipLeaderBoard = "g";
    public const string Remove = "h";
}
