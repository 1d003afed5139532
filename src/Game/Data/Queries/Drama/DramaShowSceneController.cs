/*
 * Searches the table for a row of the given hero and throws when there is none, so the caller
 * needs no null check.
 */
using Game.Data.Drama;

namespace Game.Data.Queries.Drama;

/// <summary>The scene in which each hero shows its story.</summary>
[Controller(EController.DramaShowSceneController)]
public sealed class DramaShowSceneController : DataController<DramaShowSceneObject>
{
    public DramaShowSceneDef FindByHeroGoodsId(int heroGoodsId) =>
        Table.Find(def => def.HeroGoodsId == heroGoodsId)
        ?? throw new ArgumentNullException(nameof(heroGoodsId), $"not found by heroGoodsId:{heroGoodsId}");
}
