namespace Game.Framework.Pools;

/// <summary>A scene's pools: one for each template, found by the template's <see cref="PoolEntity.primaryKey"/>.</summary>
public sealed class PoolManager : Component
{
    public required Template[] templateModel;
    public Action? onCompleted;

    // Each value is an ObjectPool. A table of plain objects by name is one the runtime has already.
    readonly Dictionary<string, object> pools = [];

    public ObjectPool GetObjectPoolByName(string name) => (ObjectPool)pools[name];

    /// <summary>The pool of that name, not a copy from it.</summary>
    public ObjectPool Borrow(string name) => (ObjectPool)pools[name];

    public void ReturnToObjectPool(Node node) => ReturnToObjectPool(node.Get<PoolEntity>());

    public void ReturnToObjectPool(PoolEntity entity) => ((ObjectPool)pools[entity.primaryKey]).ReturnObject(entity);

    protected override void OnCreate()
    {
        foreach (var template in templateModel)
            AddPool(template);
        onCompleted?.Invoke();
    }

    protected override void OnDestroy() => pools.Clear();

    void AddPool(Template template)
    {
        var sample = template.Build();
        if (sample.Find<PoolEntity>() is not { } entity)
        {
            Log.Error($"key:{sample.Name}");
            throw new ArgumentException($"The template {sample.Name} has no PoolEntity.", "entity");
        }

        if (entity.primaryKey == "")
            Log.Error("PrimaryKey is null.");

        var pool = new ObjectPool(Node, sample.Name);
        pool.Create(template, entity.size);
        pools.Add(entity.primaryKey, pool);
    }
}
