namespace Common.Wire;

/// <summary>The trading exchange's commands.</summary>
public static class TradingExchangeExtension
{
    public const string Code = "B5";
}
