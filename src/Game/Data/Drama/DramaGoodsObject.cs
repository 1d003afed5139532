namespace Game.Data.Drama;

/// <summary>The favour that gifts earn, by goods id.</summary>
[Table(Def.DramaGoodsObject, "def_drama_goods")]
public sealed class DramaGoodsObject : KeyedTable<DramaGoodsDef>
{
    protected override DramaGoodsDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DramaGoodsDef def) => def.GoodsId;
}

/// <summary>The favour that one gift earns.</summary>
public sealed class DramaGoodsDef(TableRow row)
{
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Favorability { get; } = row.Int("favorability");
}
