/*
 * Holds the fish box's action codes as constants, which the compiler copies into each assembly
 * that uses them, so changing a value means rebuilding its callers too.
 */
namespace Common.Wire;

/// <summary>The fish box's commands.</summary>
public static class SpawnPoolExtension
{
    public const string Code = "G";

    public const string PutInBox = "b";
    public const string SellingFish = "c";
    public const string ConvertToFish = "d";
    public const string IncreaseCapacity = "e";
    public const string FishAdvance = "g";
    public const string LevelUp = "h";
    public const string UpgradeStar = "i";
    public const string DropoutFromRoom = "j";
    public const string TakeOff = "k";
    public const string Locked = "l";
    public const string TakeOffByCoin = "m";
}
