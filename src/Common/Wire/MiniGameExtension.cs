namespace Common.Wire;

/// <summary>The mini games' commands: the hub's cool-down and the tile-match puzzle.</summary>
public static class MiniGameExtension
{
    public const string Code = "B3";

    public const string CoolDown = "a";
    public const string RacingGameEnter = "b";
    public const string RacingGameBuyEnergy = "c";
    public const string RacingGameResult = "d";
    public const string RacingExchange = "e";
    public const string RacingBuyItem = "f";
    public const string RacingUseItem = "g";
    public const string RacingOpen = "h";

    /// <summary>The level entered, won, or reached.</summary>
    public const string Level = "lvid";

    /// <summary>A booster: 1 takes back the last piece, 2 shuffles the board.</summary>
    public const string Item = "id";

    /// <summary>A booster's uses after a purchase or a use; the highest level in a win.</summary>
    public const string Value = "v";

    /// <summary>Set in a win when the player was already past the highest level.</summary>
    public const string PastLast = "d0";

    public const int Undo = 1;
    public const int Shuffle = 2;
}
