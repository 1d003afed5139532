/*
 * Groups the town's action codes by what is done, while the values follow no such order; look
 * through the whole class before taking a new one, since two equal constants compile without
 * complaint.
 */
namespace Common.Wire;

/// <summary>The action codes of the commands that change what stands in a town.</summary>
public static class StoreExtension
{
    public const string Code = "D";

    public const string ACTION_STORE_BUY_BUILDING = "a";
    public const string ACTION_STORE_BUY_DEPARTMENT = "k";
    public const string ACTION_STORE_BUY_DECO = "f";
    public const string ActionBuyAquariumLab = "p";

    public const string ACTION_BUILDING_MODIFY = "j";
    public const string ACTION_DEPARTMENT_MODIFY = "l";
    public const string ACTION_DECO_MODIFY = "g";
    public const string AquariumLabModify = "q";

    /// <summary>
    /// The two pairs run in opposite orders: archiving has a4 for a building and a3 for a PunCar,
    /// rebuilding a5 and a6, so no fixed step leads from one to the other.
    /// </summary>
    public const string ArchiveBuilding = "a4";
    public const string ArchivePunCar = "a3";
    public const string ACTION_DECO_ARCHIVE = "h";

    public const string RebuildBuilding = "a5";
    public const string RebuildPunCar = "a6";
    public const string ActionReBuildingDeco = "o";

    public const string ACTION_OPENING = "d";
    public const string ActionBuildingQuicklyCompleted = "m";
    public const string ActionSell = "a2";
    public const string ACTION_STORE_HOUSE_BUY = "n";

    // Reserved: neither side sends these.
    public const string ACTION_OPEN_STORE_HOUSE = "e";
    public const string ACTION_DECO_GET_FROM_BANK = "i";
}
