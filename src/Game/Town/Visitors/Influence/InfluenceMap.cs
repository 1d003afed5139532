using Common.Town;
using Game.Data.Buildings;
using Game.Data.Queries.Buildings;
using Game.Town.Entities;
using Game.Town.Grid;
using Game.Town.Paths;

namespace Game.Town.Visitors.Influence;

/// <summary>
/// Everything that stands in the town registers here. That marks its tiles, and tells the visitors how many of them the
/// town holds and where they may go.
/// </summary>
public sealed class InfluenceMap : SceneSingleton<InfluenceMap>
{
    const int MostVisitors = 9999;

    /// <summary>Where visitors leave the town.</summary>
    public static readonly GridPoint GatewayPoint = new(13, 98);

    static readonly GridPoint[] AlwaysWalkable = [GatewayPoint, new(26, 65), new(24, 71), new(26, 64)];

    /// <summary>Aquariums, carts and shops, in the order of <see cref="visitorLevels"/>.</summary>
    static readonly int[] Attractions = [101, 200, 201];

    // By record, not by entity: a site and the building that replaces it are one object.
    /// <summary>By the goods' kind and the record's id, packed in one number (see <see cref="KeyOf"/>).</summary>
    /// <remarks>Of the same kind as the town's table of entities, which brings its code anyway; a plain table keyed by a
    /// number this wide would bring a dozen types of its own.</remarks>
    readonly OrderedDictionary<long, Registration> registered = [];
    int obstacleCount;

    /// <summary>How many visitors an aquarium, a cart and a shop each draw.</summary>
    public required int[] visitorLevels { get; init; }

    public int capacity { get; init; } = 1024;

    /// <summary>Told the visitor size after each registration and removal of a placed object.</summary>
    public Action<int>? onUpdate { get; set; }

    public int VisitorSize { get; set; }

    BuildObjectController Definitions => field ??= FileManager.Instance.GetDataController<BuildObjectController>();

    BuildingLayerController Targets => field ??= new BuildingLayerController(Definitions, capacity);

    BuildingTileDummies Dummies => field ??= new BuildingTileDummies(Definitions);

    public static BlockTile ConvertCustomGridBlockTileByObstacle(BuildDef.EType obstacle) =>
        obstacle == BuildDef.EType.CanPassNotBuild ? BlockTile.Road : BlockTile.BlockTile;

    /// <summary>The placed objects and the obstacles.</summary>
    public int Count() => registered.Count + obstacleCount;

    /// <summary>A random building worth a visit, or none in a town without any.</summary>
    public BuildingTarget? Get() => Targets.Get();

    public BuildingTileDummy? FindAvailableDummy(int goodsId) => Dummies.Find(goodsId);

    /// <summary>Takes the place of an earlier registration of the same record.</summary>
    public void Register(IBuildingEntity entity)
    {
        var record = entity.GetBuildingCreatorRecord();
        Unregister(entity, initBlock: true);
        registered[KeyOf(entity)] = new Registration(record.GoodsId, record.LayerId, entity.GetTileRange(), record.Obstacle);

        var mark = ConvertCustomGridBlockTileByObstacle(record.Obstacle);
        Mark(record.GoodsId, record.LayerId, entity.GetTileRange(), record.Obstacle, mark);
        RegisterDummy(entity, record.LayerId);
        Report(record.GoodsId, add: true);
    }

    /// <param name="initBlock">False keeps the registration, for an object that is about to be replaced.</param>
    public void Unregister(IBuildingEntity entity, bool initBlock)
    {
        if (!initBlock || !registered.Remove(KeyOf(entity), out var was))
            return;

        Mark(was.GoodsId, was.LayerId, was.Tiles, was.Obstacle, BlockTile.NonTile);
        Dummies.Remove(was.GoodsId, entity.GetId());
        Targets.Remove(was.LayerId, was.GoodsId, entity.GetId());
        Report(was.GoodsId, add: false);
    }

    public void Register(int goodsId, int layerId, List<int> tiles, BuildDef.EType obstacle)
    {
        Mark(goodsId, layerId, tiles, obstacle, ConvertCustomGridBlockTileByObstacle(obstacle));
        obstacleCount++;
    }

    public void Unregister(int goodsId, int layerId, List<int> tiles, BuildDef.EType obstacle)
    {
        Mark(goodsId, layerId, tiles, obstacle, BlockTile.NonTile);
        obstacleCount--;
    }

    /// <summary>Counts an object's visitors in or out, and answers the new size within its bounds.</summary>
    public int ConvertBuildingToVisitorLimit(int goodsId, bool add)
    {
        if (Array.IndexOf(Attractions, GoodsConverter.ConvertToCategoryId(goodsId)) is >= 0 and var kind)
            VisitorSize += add ? visitorLevels[kind] : -visitorLevels[kind];
        return Math.Clamp(VisitorSize, 0, MostVisitors);
    }

    // One number in place of a pair of the kind and the id: a table keyed by that pair brought some forty types.
    static long KeyOf(IBuildingEntity entity) =>
        (long)entity.GetBuildingCreatorRecord().GoodsType() << 32 | (uint)entity.GetId();

    static void FixedTiles()
    {
        foreach (var point in AlwaysWalkable)
            CustomTileManager.Instance.Grid.GetNode(point.Y, point.X)?.SetWalkableWithPersistent(true, true);
    }

    void RegisterDummy(IBuildingEntity entity, int layerId)
    {
        Dummies.Add(entity, Definitions.Get(entity.GetGoodsId()).RowSize);
        Targets.Add(layerId, entity.GetGoodsId(), entity.GetId());
    }

    void Mark(int goodsId, int layerId, List<int> tiles, BuildDef.EType obstacle, BlockTile mark) =>
        CustomTileManager.Instance.SetBlockProperty(layerId, Definitions.Get(goodsId).Floor, tiles, obstacle, (int)mark);

    void Report(int goodsId, bool add)
    {
        FixedTiles();
        var size = ConvertBuildingToVisitorLimit(goodsId, add);
        onUpdate?.Invoke(size);
    }

    /// <summary>What an object marked. Its record may have changed by the time it is removed.</summary>
    sealed class Registration(int goodsId, int layerId, List<int> tiles, BuildDef.EType obstacle)
    {
        public int GoodsId { get; } = goodsId;
        public int LayerId { get; } = layerId;
        public List<int> Tiles { get; } = tiles;
        public BuildDef.EType Obstacle { get; } = obstacle;
    }
}
