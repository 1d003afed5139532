using Game.User.Records;

namespace Game.User.Shop;

/// <summary>How long the player has had each hero, which opens and closes that hero's deals.</summary>
[RecordKey(RecordKeys.DealPackageHeroLog)]
public sealed class PlayerDealPackageHeroLog : PlayerRecord<PlayerDealPackageHeroDef>
{
    // The key of the first row seen of each hero, by numbers alone: the map over the row type below brings a dozen types
    // of its own with it, and a town only looks a hero up.
    readonly Dictionary<int, int> firstByGoods = [];
    Dictionary<int, PlayerDealPackageHeroDef>? goodsDict;

    /// <summary>The first row seen of each hero, by goods id, made when first asked for and kept from then on.</summary>
    public Dictionary<int, PlayerDealPackageHeroDef> GoodsDict => goodsDict ??= ByGoods();

    /// <summary>The first row seen of the hero, if any.</summary>
    public PlayerDealPackageHeroDef? FindByGoodsId(int goodsId) =>
        firstByGoods.TryGetValue(goodsId, out var key) ? Lookup(key) : null;

    public override void Clear()
    {
        base.Clear();
        firstByGoods.Clear();
        goodsDict?.Clear();
    }

    protected override void OnStored(PlayerDealPackageHeroDef row)
    {
        if (firstByGoods.TryAdd(row.GoodsId, row.Key))
            goodsDict?.Add(row.GoodsId, row);
    }

    Dictionary<int, PlayerDealPackageHeroDef> ByGoods()
    {
        Dictionary<int, PlayerDealPackageHeroDef> byGoods = new(firstByGoods.Count);
        foreach (var (goodsId, key) in firstByGoods)
            byGoods.Add(goodsId, Lookup(key)!);
        return byGoods;
    }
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
