namespace Game.Data.Shop;

/// <summary>An item of the doll shop.</summary>
public sealed class DollShopItemDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string NameStr { get; } = row.Localised("name_str");

    /// <summary>The goods id of the currency.</summary>
    public int GoodsValue { get; } = row.Goods("goods_value");
    public int CountValue { get; } = row.Int("count_value");
    public int Ability { get; } = row.Int("ability");
    public string TxtDesc { get; } = row.Localised("txt_desc");
}

/// <summary>The doll shop's items, by id.</summary>
[Table(Def.DollShopItem, "doll_shop_item_def")]
public sealed class DollShopItemObject : KeyedTable<DollShopItemDef>
{
    protected override DollShopItemDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DollShopItemDef item) => item.Id;
}
