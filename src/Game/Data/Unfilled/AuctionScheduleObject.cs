namespace Game.Data.Unfilled;

/// <summary>The time of day of an auction.</summary>
public sealed record AuctionSchedule(int Id, int Hours, int Minutes, int EndHours, int EndMinutes);

/// <summary>Stays empty: the game holds no auctions.</summary>
[Table(Def.AuctionSchedule)]
public sealed class AuctionScheduleObject : UnfilledTable<AuctionSchedule>
{
    protected override void OnMissing(int id) => throw new ArgumentNullException($"not found by goodsId: {id}");
}
