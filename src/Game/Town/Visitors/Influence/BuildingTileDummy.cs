using Common.Town;
using Game.Town.Entities;
using Game.Town.Grid;

namespace Game.Town.Visitors.Influence;

/// <summary>A spot beside a building, where one visitor can stand and look at it.</summary>
public sealed class BuildingTileDummy(CustomDynamicTile tile, IBuildingEntity entity)
{
    public CustomDynamicTile Tile => tile;

    public int Id => tile.id;

    public int GoodsId { get; } = entity.GetGoodsId();

    public int AnchorTileId { get; } = entity.GetAnchorTile();

    /// <summary>The record id of the building.</summary>
    internal int EntityId { get; } = entity.GetId();

    /// <summary>A visitor stands here, or is on the way.</summary>
    public bool Borrow { get; set; }

    /// <summary>False in the sea, and once something has been put on it.</summary>
    public bool IsWalkable => CustomTileManager.Instance.Grid.GetMovable(Row(), Col()) is { Walkable: true };

    /// <summary>The middle of the building's anchor tile, which a visitor turns to.</summary>
    public float AnchorX => CustomTileManager.Instance.GetTile(AnchorTileId)!.center.X;

    public int Row() => tile.row;

    public int Col() => tile.col;

    public bool IsPass(int layerId) =>
        tile.IsProperty2(layerId, (int)BlockTile.Road) || tile.IsProperty2(layerId, (int)BlockTile.NonTile);

    public override string ToString() => $"GoodsId:{GoodsId},Row:{Row()},Col:{Col()},";
}
