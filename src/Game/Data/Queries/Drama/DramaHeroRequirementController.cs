/*
 * Fetches a hero's accepted gifts as one list, using the hero's goods id as the table's group key.
 */
using Game.Data.Drama;

namespace Game.Data.Queries.Drama;

/// <summary>The gifts that each hero accepts.</summary>
[Controller(EController.DramaHeroRequirementController)]
public sealed class DramaHeroRequirementController : DataController<DramaHeroRequirementObject>
{
    public List<DramaHeroRequirementDef> GetByHeroGoodsId(int goodsId) => Table.GetGroup(goodsId);
}
