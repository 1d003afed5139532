using Game.Data.Queries.Buildings;

namespace Game.Town.Visitors.Influence;

/// <summary>A building that a visitor may choose.</summary>
public sealed class BuildingTarget(int layerId, int id, int goodsId)
{
    public int LayerId { get; } = layerId;

    public int Id { get; } = id;

    public int GoodsId { get; } = goodsId;
}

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
    public void Remove(int layerId, int goodsId, int entityId)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target.LayerId == layerId && target.Id == entityId && target.GoodsId == goodsId)
            {
                targets.RemoveAt(i);
                return;
            }
        }
    }

    public BuildingTarget? Get() => targets.Count > 0 ? Rng.Pick(targets) : null;
}
