/*
 * Joins the name of a currency, picked by its goods id, and a price into one line of text.
 */
namespace Game.UI.Currency;

/// <summary>Writes prices in words.</summary>
public static class CurrencyComponentImp
{
    static readonly TextId Coins = new(2);
    static readonly TextId Diamonds = new(3);
    static readonly TextId Shells = new(328);

    public static string ConvertCurrencyMessage(int goodsId, int price)
    {
        string name = goodsId switch
        {
            GoodsConverter.GOLD => Coins,
            GoodsConverter.DIAMOND => Diamonds,
            GoodsConverter.Shell => Shells,
            _ => "",
        };
        // An id without a name leaves that part empty, so a price of 50 reads as a space and then
        // 50.
        return $"{name} {price}";
    }
}
