using Engine.Collision;
using Game.Town.Placement;
using Game.User.Town;

namespace Game.Town.Entities;

/// <summary>An object on the town's grid, as the placement, the floors and the visitors see it.</summary>
public interface IBuildingEntity
{
    /// <summary>The child that holds the artwork.</summary>
    Node EntitySceneObject { get; }

    bool CanDrag { get; set; }

    /// <summary>The record's id; 0 for an object that is still being bought.</summary>
    int GetId();

    /// <summary>0 for an object that is still being bought.</summary>
    int GetGoodsId();

    IBuildingCreatorRecord GetBuildingCreatorRecord();

    int GetRow();

    int GetCol();

    /// <summary>The footprint's bottom tile.</summary>
    int GetAnchorTile();

    List<int> GetTileRange();

    void UpdateTilePosition(int layerId, int r, int c, int rowRange, int colRange, int mirror);

    void ClearTile();

    /// <summary>Prepares the object for being carried, once it hangs under the carrier.</summary>
    void DragEnable(bool value);

    void SetBuildingWorldSpaceCanvas(BuildingWorldSpaceCanvas canvas, SnapToGrid snapToGrid);

    Collider GetBoxCollider2D();

    Node Target();

    /// <summary>1 when it shows turned, otherwise -1.</summary>
    int Mirror();

    void SetFlipX(float value);

    float GetFlipX();
}
