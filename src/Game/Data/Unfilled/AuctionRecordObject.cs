namespace Game.Data.Unfilled;

/// <summary>One lot of an auction.</summary>
public sealed record AuctionRecord(
    int Id, int ScheduleId, int GoodsId, int CountValue, int Cell,
    int PriceGoods, int PriceCount, int Price1, int Price2, int Price3);

/// <summary>Stays empty: the game holds no auctions.</summary>
[Table(Def.AuctionRecord)]
public sealed class AuctionRecordObject : UnfilledTable<AuctionRecord>
{
    public AuctionRecord GetListByScheduleId(int id) => Get(id);
}
