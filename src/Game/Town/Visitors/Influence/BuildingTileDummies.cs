using System.Collections.Immutable;
using Game.Data.Queries.Buildings;
using Game.Town.Entities;
using Game.Town.Grid;

namespace Game.Town.Visitors.Influence;

/// <summary>The spots beside the buildings that visitors go to, by goods category and record id.</summary>
sealed class BuildingTileDummies(BuildObjectController definitions)
{
    // Below, right, left.
    static readonly ImmutableArray<int> RowOffset = [1, 0, 0];
    static readonly ImmutableArray<int> ColOffset = [0, 1, -1];

    readonly Dictionary<int, OrderedDictionary<int, List<BuildingTileDummy>>> spots = [];

    public static IEnumerable<CustomDynamicTile> FindAroundTile(int row, int col) =>
        RowOffset.Zip(ColOffset, (down, across) => CustomTileManager.Instance.GetTile(row + down, col + across))
            .OfType<CustomDynamicTile>();

    /// <summary>Gives each of the footprint's first tiles a spot, if it has a free neighbour.</summary>
    public void Add(IBuildingEntity entity, int rowSize)
    {
        if (!definitions.Interaction(entity.GetGoodsId()))
            return;

        var layerId = entity.GetBuildingCreatorRecord().LayerId;
        var found = entity.GetTileRange().Take(Math.Max(1, rowSize * (rowSize - 1) / 2)).Select(SpotBeside)
            .OfType<BuildingTileDummy>();
        if (!spots.GetOrAdd(GoodsConverter.ConvertToCategoryId(entity.GetGoodsId())).TryAdd(entity.GetId(), [.. found]))
            Log.Warning("This entity already has pushed into dictionary.");

        BuildingTileDummy? SpotBeside(int tileId)
        {
            var place = CustomTileManager.Instance.ConvertIndexToCoordinate(tileId);
            return FindAroundTile(place.y, place.x).Select(tile => new BuildingTileDummy(tile, entity))
                .FirstOrDefault(spot => spot.IsPass(layerId));
        }
    }

    public void Remove(int goodsId, int entityId)
    {
        if (!definitions.Interaction(goodsId))
            return;
        if (spots.TryGetValue(GoodsConverter.ConvertToCategoryId(goodsId), out var buildings))
            buildings.Remove(entityId);
        else
            Log.Error($"not found by entity :{goodsId}/{entityId}");
    }

    /// <summary>The first free spot beside any building of these goods, oldest building first.</summary>
    public BuildingTileDummy? Find(int goodsId)
    {
        if (!spots.TryGetValue(GoodsConverter.ConvertToCategoryId(goodsId), out var buildings))
            return null;

        foreach (var (_, beside) in buildings)
        {
            foreach (var spot in beside)
            {
                if (!spot.Borrow && spot.GoodsId == goodsId && spot.IsWalkable)
                    return spot;
            }
        }

        return null;
    }

    public void Clear() => spots.Clear();
}
