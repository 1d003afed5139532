/*
 * Gives the lobby's actions their codes, one letter up to z and then the letter a with a number, a
 * form that StoreExtension also uses for other commands: a2 is RepeatedLogin here and ActionSell
 * there.
 */
namespace Common.Wire;

/// <summary>The action codes of the lobby extension, whose commands belong to no single feature scene.</summary>
public static class WorldMapExtension
{
    public const string Code = "C";

    public const string PING = "b";
    public const string Tutorial = "c";
    public const string LevelUp = "e";
    public const string ReadMessageInBottle = "f";
    public const string Broadcast = "g";
    public const string BroadcastTask = "h";
    public const string FindTarget = "k";
    public const string MainTaskRefresh = "l";
    public const string Revenue = "n";
    public const string BuyObstacle = "p";
    public const string Disconnect = "q";
    public const string Update = "r";
    public const string RefreshRepository = "s";
    public const string DailyReset = "t";
    public const string ForceRefresh = "u";
    public const string ShouldRefresh = "v";
    public const string VisitorBonus = "w";
    public const string DetachHero = "y";
    public const string Rating = "z";
    /// <summary>
    /// From here one code can be the start of another: a1 begins a10 to a15 and a18, so match the
    /// whole string, not a prefix. Sorted as text, a10 comes before a2.
    /// </summary>
    public const string RedeemCode = "a1";
    public const string RepeatedLogin = "a2";
    public const string ExtraGain = "a3";
    public const string TeamUp = "a4";
    public const string JewelChest = "a5";
    public const string ProfileOther = "a6";
    public const string KnowledgeDirty = "a7";
    public const string Spin = "a8";
    public const string CanSpin = "a9";
    public const string OpenRewardScene = "a10";
    public const string GameStep = "a11";
    public const string Airdrop = "a12";
    public const string Rename = "a13";
    public const string Spin10 = "a14";
    public const string Summary = "a15";
    /// <summary>
    /// The numbers jump from a15 to a18, so a new value can't be found by counting the members.
    /// </summary>
    public const string UnlockDeco2Img = "a18";
}
