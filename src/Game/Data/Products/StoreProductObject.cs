/*
 * Maps the game's own product rows to the identifiers of the payment service. Packages, diamond
 * packs and cards refer to a product by its row id, while Find goes the other way, from the
 * service's text identifier to the row.
 */
namespace Game.Data.Products;

/// <summary>A product that the payment service knows.</summary>
public sealed class StoreProductDef(TableRow row)
{
    public int Id { get; } = row.Int("id");

    /// <summary>The payment service's identifier.</summary>
    public string ProductId { get; } = row.Text("product_id");
    public string ExtName { get; } = row.Text("ext_name");
    public string Action { get; } = row.Text("action");
    /// <summary>
    /// Any value above 0 turns this on, so 2 counts as well as 1.
    /// </summary>
    public bool Release { get; } = row.Int("release") > 0;
    public int Price { get; } = row.Int("price");
    public int Point { get; } = row.Int("point");
    public string ItemName { get; } = row.Localised("item_name");
    public string ItemDescription { get; } = row.Localised("item_desc");
    public string ImageUrl { get; } = row.Text("image_url");
}

/// <summary>The paid products, by row id.</summary>
[Table(Def.StoreProductObject, "store_product_def")]
public sealed class StoreProductObject : KeyedTable<StoreProductDef>
{
    protected override StoreProductDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(StoreProductDef product) => product.Id;

    public bool ContainsById(int id) => ContainsKey(id);

    /// <summary>
    /// Scans the rows in order and compares exactly, case included; null when no product matches.
    /// </summary>
    public StoreProductDef? Find(string productId) => Rows.Find(product => product.ProductId == productId);

    protected override void OnMissing(int id) => Log.Error($"not found by id {id}");
}
