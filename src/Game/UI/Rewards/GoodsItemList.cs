namespace Game.UI.Rewards;

/// <summary>Counted goods from the server, one item for each goods id.</summary>
public sealed class GoodsItemList
{
    readonly Dictionary<int, GoodsItem> dict = [];

    /// <summary>An item that is already held keeps its identity and takes the new values.</summary>
    public GoodsItem Parse(ProtoObj obj)
    {
        var item = GoodsItem.Create(obj);
        if (!dict.TryAdd(item.GoodsId, item))
            dict[item.GoodsId].Copy(item);
        return dict[item.GoodsId];
    }

    public void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
            Parse(obj);
    }

    public Dictionary<int, GoodsItem> GetDict() => dict;

    public GoodsItem GetByGoodsId(int goodsId) => dict[goodsId];

    /// <summary>Nothing is outstanding: no item has a count left.</summary>
    public bool Full() => dict.Values.All(item => item.GoodsCount < 1);
}
