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

    protected OrderedDictionary<(GoodsConverter.EType Type, int Id), PlacedEntity> Entities { get; } = [];

    /// <summary>Whether a search of the town that finds nothing here is worth a line in the log.</summary>
    protected virtual bool LogsMisses => false;

    /// <summary>Makes the row's object, or brings the one that exists up to date.</summary>
    public PlacedEntity Create(IBuildingCreatorRecord record)
    {
        var known = Entities.GetValueOrDefault((record.GoodsType(), record.Id));
        var entity = known ?? Add(record);
        UpdateEntity(entity, record);
        if (known is null)
            OnAdded(entity, record);
        return entity;
    }

    public bool Remove(GoodsConverter.EType type, int id)
    {
        if (!Entities.Remove((type, id), out var entity))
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
        var type = GoodsConverter.ConvertGoodsIdToType(goodsId);
        var found = Entities.Values.FirstOrDefault(entity => entity.GetGoodsId() == goodsId);
        if (found is null && LogsMisses && Entities.Keys.Any(key => key.Type == type))
            Log.Info($"not found by goodsId:{goodsId}");
        return found;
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
        return Entities[(record.GoodsType(), record.Id)] = entity;
    }
}
