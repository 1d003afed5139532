namespace Game.Trade.DollShop;

/// <summary>One cell of a shop: the fish kind in it, how many were put in, and how many of them were lost.</summary>
public sealed class DollShopGoodsObject
{
    public int GoodsId { get; set; }
    public int Count { get; set; }
    public int Consume { get; set; }
}
