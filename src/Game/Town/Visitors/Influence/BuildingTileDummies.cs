using Game.Data.Queries.Buildings;
using Game.Town.Entities;
using Game.Town.Grid;

namespace Game.Town.Visitors.Influence;

/// <summary>The spots beside the buildings that visitors go to, by goods category and record id.</summary>
sealed class BuildingTileDummies(BuildObjectController definitions)
{
    // Below, right, left.
    static ReadOnlySpan<int> RowOffset => [1, 0, 0];

    static ReadOnlySpan<int> ColOffset => [0, 1, -1];

    // Held as objects, in a table of the kind that the game keys by number: one over the category type brought a family of
    // types of its own.
    readonly Dictionary<int, object> categories = [];

    /// <summary>The tiles beside a building's tile that a spot may take, in the order they are tried.</summary>
    public static CustomDynamicTile[] FindAroundTile(int row, int col)
    {
        var (around, count) = (new CustomDynamicTile[RowOffset.Length], 0);
        for (var i = 0; i < RowOffset.Length; i++)
        {
            if (CustomTileManager.Instance.GetTile(row + RowOffset[i], col + ColOffset[i]) is { } tile)
                around[count++] = tile;
        }

        Array.Resize(ref around, count);
        return around;
    }

    /// <summary>Gives each of the footprint's first tiles a spot, if it has a free neighbour.</summary>
    public void Add(IBuildingEntity entity, int rowSize)
    {
        if (!definitions.Interaction(entity.GetGoodsId()))
            return;

        var key = GoodsConverter.ConvertToCategoryId(entity.GetGoodsId());
        if (CategoryOf(key) is not { } category)
            categories[key] = category = new Category();
        if (!category.Buildings.Add(entity.GetId()))
        {
            Log.Warning("This entity already has pushed into dictionary.");
            return;
        }

        var layerId = entity.GetBuildingCreatorRecord().LayerId;
        var range = entity.GetTileRange();
        for (var i = 0; i < Math.Min(range.Count, Math.Max(1, rowSize * (rowSize - 1) / 2)); i++)
        {
            var place = CustomTileManager.Instance.ConvertIndexToCoordinate(range[i]);
            var (row, col) = (place.y, place.x);
            foreach (var tile in FindAroundTile(row, col))
            {
                var spot = new BuildingTileDummy(tile, entity);
                if (spot.IsPass(layerId))
                {
                    category.Spots.Add(spot);
                    break;
                }
            }
        }
    }

    public void Remove(int goodsId, int entityId)
    {
        if (!definitions.Interaction(goodsId))
            return;
        if (CategoryOf(GoodsConverter.ConvertToCategoryId(goodsId)) is not { } category)
        {
            Log.Error($"not found by entity :{goodsId}/{entityId}");
            return;
        }

        if (!category.Buildings.Remove(entityId))
            return;
        for (var i = category.Spots.Count - 1; i >= 0; i--)
        {
            if (((BuildingTileDummy)category.Spots[i]).EntityId == entityId)
                category.Spots.RemoveAt(i);
        }
    }

    /// <summary>The first free spot beside any building of these goods, oldest building first.</summary>
    public BuildingTileDummy? Find(int goodsId)
    {
        if (CategoryOf(GoodsConverter.ConvertToCategoryId(goodsId)) is not { } category)
            return null;

        foreach (BuildingTileDummy spot in category.Spots)
        {
            if (!spot.Borrow && spot.GoodsId == goodsId && spot.IsWalkable)
                return spot;
        }

        return null;
    }

    public void Clear() => categories.Clear();

    Category? CategoryOf(int key) => (Category?)categories.GetValueOrDefault(key);

    // The spots of a category's buildings follow one another in the order the buildings came, each building's in the
    // order of its tiles: one list, where a map of lists by building took some thirty types of its own. The spots are held
    // as objects, in a list of the kind that the tables' groups use.
    sealed class Category
    {
        public HashSet<int> Buildings { get; } = [];

        public List<object> Spots { get; } = [];
    }
}
