namespace Game.Data.Catalogue;

/// <summary>The name, description and trading limits of one goods id.</summary>
public sealed class GoodsDef(TableRow row)
{
    public int GoodsId { get; } = row.Int("goods_id");
    public string StrName { get; } = row.Localised("str_name");
    public int LimitCount { get; } = row.Int("limit_count");
    public string GoodsDesc { get; } = row.Localised("str_desc");

    /// <summary>The lowest price of one unit in the stall market.</summary>
    public int PriceMin { get; } = row.Int("price_min");
    public int PriceMax { get; } = row.Int("price_max");

    /// <summary>The most units that one stall listing may hold.</summary>
    public int Maximum { get; } = row.Int("maximum");
    public int LevelValue { get; } = row.Int("level_value");
    public int ReleaseFlag { get; } = row.Int("release_flag");

    public bool IsAdvence() => GoodsConverter.ConvertToQuality(GoodsId) == 1;

    public bool IsRelease() => ReleaseFlag == 1;
}

/// <summary>The catalogue of every goods id, also by category.</summary>
[Table(Def.GoodsObject, "goods_def")]
public sealed class GoodsDefObject : KeyedTable<GoodsDef>
{
    protected override GoodsDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GoodsDef goods) => goods.GoodsId;

    readonly Dictionary<int, List<GoodsDef>> categories = [];

    public GoodsDef GetByGoodsId(int goodsId) => Get(goodsId);

    public bool ContainsCategoryId(int categoryId) => categories.ContainsKey(categoryId);

    public List<GoodsDef> GetGoodsByCategoryId(int categoryId) =>
        categories.GetValueOrDefault(categoryId)
        ?? throw new ArgumentNullException(nameof(categoryId), $"not found by id:{categoryId}");

    /// <summary>Every goods of the same category as this one.</summary>
    public List<GoodsDef> GetGoods(int goodsId) => categories[GoodsConverter.ConvertToCategoryId(goodsId)];

    protected override void OnMissing(int goodsId)
    {
        Log.Error($"GetByGoodsId not found by id {goodsId}");
        Log.Error("A failure here may mean the goods are missing from the FarmScene's GoodsRepository");
    }

    protected override bool Keeps(GoodsDef goods) => goods.ReleaseFlag != 0;

    protected override void Add(GoodsDef goods)
    {
        base.Add(goods);
        categories.GetOrAdd(GoodsConverter.ConvertToCategoryId(goods.GoodsId)).Add(goods);
    }
}
