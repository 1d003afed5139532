/*
 * Gives every leader board its own action letter under "B0", so the action itself says which board
 * is meant. The letters skip "h": WorldTravel is "i".
 */
namespace Common.Wire;

/// <summary>The leader boards' commands: one for each board.</summary>
public static class LeaderBoardExtension
{
    public const string Code = "B0";

    public const string Deco = "a";
    public const string TrainDeal = "b";
    public const string FishShow = "c";
    public const string Drama = "d";
    public const string Arena = "e";
    public const string RacingGame = "f";
    public const string TradingExchange = "g";
    public const string WorldTravel = "i";
}
