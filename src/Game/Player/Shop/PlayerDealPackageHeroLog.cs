using Game.User.Records;

namespace Game.User.Shop;

/// <summary>How long the player has had each hero, which opens and closes that hero's deals.</summary>
[RecordKey(RecordKeys.DealPackageHeroLog)]
public sealed class PlayerDealPackageHeroLog : FirstRowRecord<PlayerDealPackageHeroDef>
{
    /// <summary>The first row seen of the hero, if any.</summary>
    public PlayerDealPackageHeroDef? FindByGoodsId(int goodsId) => FindFirst(goodsId);

    protected override int NumberOf(PlayerDealPackageHeroDef row) => row.GoodsId;
}

/// <summary>The days since one hero arrived.</summary>
public sealed class PlayerDealPackageHeroDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int GoodsId { get; set; }

    public int CreateDays { get; set; }

    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        GoodsId = obj.IntDict["gid"];
        CreateDays = obj.IntDict["t"];
    }
}
