using Game.Data.TownObjects;
using Game.Framework.Pools;

namespace Game.Town.Visitors.Spawning;

/// <summary>The town's spawn points and dispatchers, and the turn in which the kinds of visitor come.</summary>
public sealed class VisitorSpawnManager : SceneSingleton<VisitorSpawnManager>
{
    readonly Queue<int> queue = [];

    public enum EId
    {
        /// <summary>The street, by the balloon's pad.</summary>
        Id0,
        Id1,
        Id2,
        Id3,

        /// <summary>The inside of an aquarium.</summary>
        Id4,
    }

    public enum EDispatch
    {
        Out,
        In,
    }

    /// <summary>The places where visitors appear, by the place's number; a town has some of them.</summary>
    public required VisitorSpawn?[] spawn { get; init; }

    /// <summary>In the order of <see cref="EDispatch"/>.</summary>
    public required VisitorSpawnDispatcher[] spawnDispatcher { get; init; }

    /// <summary>Holds the speech bubbles.</summary>
    public required PoolManager dialogPoolManger { get; init; }

    public VisitorSpawnDispatcher GetDispatcher(EDispatch id) => spawnDispatcher[(int)id];

    public VisitorSpawn Get(EId id) =>
        spawn[(int)id] ?? throw new KeyNotFoundException($"The town has no place {id} where visitors appear.");

    public ObjectPool GetDialogPool(string name) => dialogPoolManger.GetObjectPoolByName(name);

    /// <summary>The goods id of the next visitor, or none when nobody comes to a town of that level.</summary>
    public int? GetVisitor(int level)
    {
        if (queue.Count == 0)
            Generate(level);
        return queue.TryDequeue(out var kind) ? kind : null;
    }

    void Generate(int level)
    {
        var growth = FileManager.Instance.Get<VisitorGrowthObject>();
        List<int> kinds = [];
        for (var place = 0; place < growth.Count; place++)
        {
            if (growth.RowAt(place) is { ReleaseFlag: true } kind && kind.MinLevel <= level && level < kind.MaxLevel)
                kinds.Add(kind.GoodsId);
        }

        GameUtils.ShuffleList(kinds).ForEach(queue.Enqueue);
    }
}
