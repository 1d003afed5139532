namespace Common.Wire;

/// <summary>The commands of purchases with real money.</summary>
public static class StoreTransactionExtension
{
    public const string Code = "P";
}
