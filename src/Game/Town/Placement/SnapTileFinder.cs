using Game.Town.Entities;
using Game.Town.Grid;

namespace Game.Town.Placement;

/// <summary>Probes outward from a point of the screen for free ground on which a new object first appears.</summary>
public sealed class SnapTileFinder(SnapToGrid snapToGrid, Action<CustomDynamicTile> onResult)
{
    public const int MaxTimes = 120;

    static readonly Vector2[] OffsetFormat = [new(0, 1), new(1, 0), new(-1, 0), new(0, -1), new(1, 1), new(-1, -1)];

    public void Find(Vector2 screen)
    {
        if (Search(screen, CustomTileManager.Instance) is { } tile)
            onResult(tile);
    }

    CustomDynamicTile? Search(Vector2 screen, CustomTileManager tiles)
    {
        var stride = new Vector2(tiles.GetTileWidth(), tiles.GetTileHeight());
        var inFront = Scenes.FindAll<PlacedEntity>();
        CustomDynamicTile? first = null, hidden = null;
        for (int step = 0, misses = 0; misses < MaxTimes; step++)
        {
            var probe = screen + stride * OffsetFormat[step % OffsetFormat.Length] * step;
            if (tiles.CustomGridImplement.GetTileFromScreenSpace(probe) is not { } tile)
            {
                misses++;
                continue;
            }

            // Each probe is judged by the footprint that the object would have there: a new object has none yet, and the
            // last of a row of purchases still stands where the next would otherwise appear.
            first ??= tile;
            if (tile.id == snapToGrid.CustomTile?.id || !snapToGrid.HasRoomAt(tile))
                continue;
            if (!IsHiddenAt(tile, inFront))
                return tile;
            hidden ??= tile;
        }

        return hidden ?? first ?? tiles.GetTile(0);
    }

    /// <summary>
    /// Whether the carried object, with its bottom corner on this tile, would stand behind the picture of something
    /// further down the map, as on the ground just behind a tall building, where a new purchase would seem to vanish.
    /// </summary>
    bool IsHiddenAt(CustomDynamicTile tile, List<PlacedEntity> placed)
    {
        if (snapToGrid.GetBuildingEntity() is not { } carried)
            return false;
        var middle = carried.GetBoxCollider2D().Bounds.Center + (tile.position - snapToGrid.Node.Position).AsVector2();
        foreach (var other in placed)
        {
            if (other != carried && other.Node.IsShown && other.GetRow() > tile.row
                && other.GetBoxCollider2D().Bounds.Contains(middle))
                return true;
        }

        return false;
    }
}
