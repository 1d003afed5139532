using Game.User.Records;

namespace Game.User.Shop;

/// <summary>How long the player has had each hero, which opens and closes that hero's deals.</summary>
[RecordKey(RecordKeys.DealPackageHeroLog)]
public sealed class PlayerDealPackageHeroLog : PlayerRecord<PlayerDealPackageHeroDef>
{
    // The key of the first row seen of each hero, by goods id: by numbers alone, as a dictionary over the row type would
    // bring a dozen types of its own with it.
    readonly Dictionary<int, int> firstByGoods = [];

    /// <summary>The first row seen of the hero, if any.</summary>
    public PlayerDealPackageHeroDef? FindByGoodsId(int goodsId) =>
        firstByGoods.TryGetValue(goodsId, out var key) ? Lookup(key) : null;

    /// <summary>Whether the first row seen of any hero matches.</summary>
    public bool AnyHero(Func<PlayerDealPackageHeroDef, bool> matches)
    {
        foreach (var key in firstByGoods.Values)
        {
            if (Lookup(key) is { } row && matches(row))
                return true;
        }

        return false;
    }

    public override void Clear()
    {
        base.Clear();
        firstByGoods.Clear();
    }

    protected override void OnStored(PlayerDealPackageHeroDef row) => firstByGoods.TryAdd(row.GoodsId, row.Key);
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
