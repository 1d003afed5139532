using Game.Framework.Pools;

namespace Game.Town.Visitors.Spawning;

/// <summary>A place where visitors appear, and the pool that they come from.</summary>
public sealed class VisitorSpawn : Component
{
    public required PoolManager poolManager { get; init; }

    /// <summary>The name of the pool.</summary>
    public required string entityName { get; init; }

    public float scale { get; init; } = 1;

    public int row { get; init; }

    public int col { get; init; }

    /// <summary>The aquarium scene switches its own spawn point on and off.</summary>
    public bool Active { get; set; } = true;

    public ObjectPool ObjectPool => field ??= poolManager.GetObjectPoolByName(entityName);
}
