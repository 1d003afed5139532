using Game.Framework.CameraControl;
using Game.Framework.Repositories;
using Game.Town.Entities;
using Game.Town.Placement;
using Game.Town.Visitors.Influence;
using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>Copies templates for rows, stands the copies on the grid, and keeps them by goods type and record id.</summary>
public abstract class EntityHandler : Component
{
    public required PanZoomCameraHandler followCameraHandler { get; init; }

    public required SnapToGrid snapToGrid { get; init; }

    protected BuildingWorldSpaceCanvas WorldSpaceCanvas => snapToGrid.buildingWorld;

    /// <summary>By <see cref="KeyOf"/>, in the order they were made.</summary>
    protected OrderedDictionary<long, PlacedEntity> Entities { get; } = [];

    // One number in place of a pair of the kind and the id: a table keyed by that pair brought some forty types.
    protected static long KeyOf(GoodsConverter.EType type, int id) => (long)type << 32 | (uint)id;

    static GoodsConverter.EType TypeOf(long key) => (GoodsConverter.EType)(key >> 32);

    /// <summary>Whether a search of the town that finds nothing here is worth a line in the log.</summary>
    protected virtual bool LogsMisses => false;

    /// <summary>Makes the row's object, or brings the one that exists up to date.</summary>
    public PlacedEntity Create(IBuildingCreatorRecord record)
    {
        var known = Entities.GetValueOrDefault(KeyOf(record.GoodsType(), record.Id));
        var entity = known ?? Add(record);
        UpdateEntity(entity, record);
        if (known is null)
            OnAdded(entity, record);
        return entity;
    }

    public bool Remove(GoodsConverter.EType type, int id)
    {
        if (!Entities.Remove(KeyOf(type, id), out var entity))
            return false;

        OnRemoved(entity);

        // A site only ever goes to make room for its building, and keeps the tiles for it.
        InfluenceMap.Instance.Unregister(entity, initBlock: entity is MovableEntity);
        entity.Node.Active = false;
        entity.Node.Destroy();
        return true;
    }

    public IBuildingEntity? Find(int goodsId)
    {
        foreach (var entity in Entities.Values)
        {
            if (entity.GetGoodsId() == goodsId)
                return entity;
        }

        if (LogsMisses && HasAny(GoodsConverter.ConvertGoodsIdToType(goodsId)))
            Log.Info($"not found by goodsId:{goodsId}");
        return null;
    }

    bool HasAny(GoodsConverter.EType type)
    {
        foreach (var key in Entities.Keys)
            if (TypeOf(key) == type)
                return true;
        return false;
    }

    protected virtual Node Clone(IBuildingCreatorRecord record) => GoodsRepository.Instance.Clone(record.GoodsId);

    protected virtual void UpdateEntity(PlacedEntity entity, IBuildingCreatorRecord record)
    {
        entity.SetData(record);
        entity.UpdateCoordinate();
        entity.ResetPosition();
        Mirror(entity, record);
    }

    protected virtual void OnAdded(PlacedEntity entity, IBuildingCreatorRecord record)
    {
    }

    protected virtual void OnRemoved(PlacedEntity entity)
    {
    }

    static void Mirror(PlacedEntity entity, IBuildingCreatorRecord record)
    {
        if (record.Mirror == 1)
            entity.SetFlipX(-Math.Abs(entity.GetFlipX()));
    }

    PlacedEntity Add(IBuildingCreatorRecord record)
    {
        var entity = Clone(record).Named(record.GoodsId.ToString()).Get<PlacedEntity>();
        entity.Node.SetParent(Node);
        entity.SetBuildingWorldSpaceCanvas(WorldSpaceCanvas, snapToGrid);
        entity.SetCamera(followCameraHandler);
        return Entities[KeyOf(record.GoodsType(), record.Id)] = entity;
    }
}
