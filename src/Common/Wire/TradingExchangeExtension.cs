/*
 * Lists the trading exchange's actions under a two-character Code that must be compared whole,
 * because the codes of TrainDealExtension and WorldTravelExtension begin with B as well.
 */
namespace Common.Wire;

/// <summary>The trading exchange's commands.</summary>
public static class TradingExchangeExtension
{
    public const string Code = "B5";

    public const string Enter = "a";
    public const string Sealing = "b";
    public const string Claim = "c";
    public const string SailsBack = "d";
    public const string Loading = "e";
    public const string Helper = "f";
    public const string TeamSignup = "h";
    public const string TeamLoading = "i";
    public const string UpdateSuperStar = "j";
}
