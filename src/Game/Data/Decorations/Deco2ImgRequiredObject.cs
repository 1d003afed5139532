namespace Game.Data.Decorations;

/// <summary>How many of one decoration a picture needs.</summary>
public sealed class Deco2ImgRequiredDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public int GroupId { get; } = row.Int("group_id");
}

/// <summary>What unlocks the decoration pictures, by row id.</summary>
[Table(Def.Deco2ImgRequiredObject, "def_deco2img_required")]
public sealed class Deco2ImgRequiredObject : KeyedGroupTable<Deco2ImgRequiredDef>
{
    protected override Deco2ImgRequiredDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(Deco2ImgRequiredDef required) => required.Id;

    protected override int GroupOf(Deco2ImgRequiredDef required) => required.GroupId;
}
