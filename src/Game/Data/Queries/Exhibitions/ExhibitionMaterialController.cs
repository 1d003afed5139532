/*
 * Passes both lookups by product id on to the table; ExhibitionManager checks ContainsByProductId
 * before it fetches the list, and treats a missing product as not makeable.
 */
using Game.Fish.Exhibition;

namespace Game.Data.Queries.Exhibitions;

/// <summary>Lists the materials of an exhibition product.</summary>
[Controller(EController.ExhibitionMaterialController)]
public sealed class ExhibitionMaterialController : DataController<ExhibitionMaterialObject>
{
    public List<ExhibitionMaterialDef> GetByProductId(int productId) => Table.GetByProductId(productId);

    public bool ContainsByProductId(int productId) => Table.ContainsByProductId(productId);
}
