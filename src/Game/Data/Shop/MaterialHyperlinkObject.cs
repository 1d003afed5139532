/*
 * Loads the links that tell where a material comes from. RowOf builds a link from each row, and
 * GroupOf files it under its material, so one material can have several links.
 */
namespace Game.Data.Shop;

/// <summary>One way of getting a material.</summary>
public sealed class MaterialHyperlinkDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Order { get; } = row.Int("order");
    public int GoodsId { get; } = row.Goods("goods_id");

    /// <summary>The player level that enables the link.</summary>
    public int Level { get; } = row.Int("level");
    public int TriggerId { get; } = row.Int("trigger_id");
    public int ParamValue { get; } = row.Int("param_value");
    public int TypeValue { get; } = row.Int("type_value");
    public string DescStr { get; } = row.Localised("desc_str");
}

/// <summary>The where-to-get links, by material.</summary>
[Table(Def.MaterialHyperlinkObject, "material_hyperlink")]
public sealed class MaterialHyperlinkObject : GroupedTable<MaterialHyperlinkDef>
{
    protected override MaterialHyperlinkDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// The key is the material's goods id and not the link's Id, so a lookup gives a list of links.
    /// </summary>
    protected override int GroupOf(MaterialHyperlinkDef link) => link.GoodsId;
}
