namespace Common.Wire;

/// <summary>The story cards' and the badge puzzles' commands.</summary>
public static class DramaExtension
{
    public const string Code = "B4";

    public const string Open = "A";

    public const string Exchange = "B";

    public const string Unlock = "C";

    /// <summary>Only ever a reply: playing a story asks the server nothing.</summary>
    public const string Play = "D";

    public const string BuyEnergy = "E";

    public const string UnlockedBadgePuzzle = "F";

    /// <summary>The hero's goods id in a gift, the player's story row in an unlock, the puzzle in a claim.</summary>
    public const string Id = "id";

    /// <summary>The gift, and in an unlock's reply the hero.</summary>
    public const string Goods = "gid";

    public const string Count = "c";

    /// <summary>The fish that stands for the hero in an unlock.</summary>
    public const string Fish = "d0";
}
