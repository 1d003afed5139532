using Game.Data.Queries.Buildings;

namespace Game.Town.Visitors.Influence;

/// <summary>A building that a visitor may choose.</summary>
public sealed record BuildingTarget(int LayerId, int Id, int GoodsId);

/// <summary>The buildings of all floors that visitors go to.</summary>
sealed class BuildingLayerController(BuildObjectController definitions, int capacity)
{
    readonly List<BuildingTarget> targets = new(capacity);

    public void Add(int layerId, int goodsId, int entityId)
    {
        if (definitions.Interaction(goodsId))
            targets.Add(new BuildingTarget(layerId, entityId, goodsId));
    }

    /// <summary>The goods id counts too, because a building and a cart may share an id.</summary>
    public void Remove(int layerId, int goodsId, int entityId) => targets.Remove(new BuildingTarget(layerId, entityId, goodsId));

    public BuildingTarget? Get() => targets.Count > 0 ? Rng.Pick(targets) : null;
}
