namespace Game.UI.Currency;

/// <summary>Remembers amounts in order to tell when one has risen.</summary>
public sealed class WalletEntity
{
    readonly Dictionary<int, int> amounts = [];

    /// <summary>Stores an amount. True when one was stored before and this one is larger.</summary>
    public bool UpdateCurrency(int goodsId, int count)
    {
        var rose = amounts.TryGetValue(goodsId, out var before) && count > before;
        amounts[goodsId] = count;
        return rose;
    }
}
