namespace Game.Trade.DollShop;

/// <summary>What the doll shop's replies have told of the player's shops. It lives and goes with the scene.</summary>
public sealed class PlayerDollShopModel
{
    public PlayerDollShop PlayerDollShop { get; } = new();
    public PlayerDollShopGoods PlayerDollShopGoods { get; } = new();
    public PlayerDollShopItem PlayerDollShopItem { get; } = new();
    public PlayerDollShopBattle PlayerDollShopBattle { get; } = new();

    /// <summary>What the fish lost so far take off the shown shop's score.</summary>
    public int DeductScore { get; set; }

    /// <summary>The server keeps no zeros: an empty number goes as -1.</summary>
    public static int SafeCheck(int value) => value == 0 ? -1 : value;

    /// <summary>Reads the shop, cells and item of a reply, each of which it must carry.</summary>
    public void ParseShop(ProtoCmd cmd, bool itemOptional = false)
    {
        var dict = cmd.Obj.ProtoDict;
        PlayerDollShop.Parse(dict[RecordKeys.DollShop]);
        PlayerDollShopGoods.Parse(dict[RecordKeys.DollShopGoods]);
        if (!itemOptional || dict.ContainsKey(RecordKeys.DollShopItems))
            PlayerDollShopItem.Parse(dict[RecordKeys.DollShopItems]);
    }

    /// <summary>The edit of a shop: the five cells as pairs of fish and count, then the setting and the item.</summary>
    public ProtoObj ConvertToProtoObj(int aquariumGoodsId)
    {
        var obj = new ProtoObj();
        var cells = PlayerDollShopGoods.Get(aquariumGoodsId).Cells;
        for (var id = 0; id < cells.Count; id++)
        {
            obj.IntDict[$"d{id * 2}"] = SafeCheck(cells[id].GoodsId);
            obj.IntDict[$"d{id * 2 + 1}"] = SafeCheck(cells[id].Count);
        }

        obj.IntDict["d10"] = SafeCheck(PlayerDollShop.Get(aquariumGoodsId).Setting);
        obj.IntDict["d11"] = SafeCheck(PlayerDollShopItem.Get(aquariumGoodsId).GoodsId);
        return obj;
    }

    /// <summary>Stops every shop's countdown.</summary>
    public void Clear()
    {
        PlayerDollShop.Clear();
        PlayerDollShopGoods.Clear();
        PlayerDollShopItem.Clear();
        PlayerDollShopBattle.Clear();
    }
}
