/*
 * Fills Dict from the table rows at init, keyed by ProductId. Get reads it directly and FindById
 * scans its values, so a row dropped as a duplicate cannot be found by its id either.
 */
using Game.Data.Products;

namespace Game.Data.Queries.Products;

/// <summary>Finds paid products by the payment service's identifier. Of repeated identifiers the first counts.</summary>
[Controller(EController.StoreProductController)]
public sealed class StoreProductController : DataController<StoreProductObject>
{
    public Dictionary<string, StoreProductDef> Dict { get; } = [];

    public StoreProductDef Get(string productId) => Dict[productId];

    public StoreProductDef FindById(int id) =>
        Dict.Values.FirstOrDefault(product => product.Id == id) ?? throw new ArgumentNullException(nameof(id), "not found by id");

    protected override void OnInit(FileManager fileManager)
    {
        for (var index = 0; index < Table.Count; index++)
        {
            var product = Table.RowAt(index);
            // A repeat is logged and skipped, so loading goes on.
            if (!Dict.TryAdd(product.ProductId, product))
                Log.Error($"Duplicate product id: {product.ProductId}");
        }
    }
}
