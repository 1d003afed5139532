namespace Game.Framework.Pools;

/// <summary>The game-wide pools. Each template's top node is named like its <see cref="PoolEntity.primaryKey"/>.</summary>
public sealed class UiPoolManager : ComponentSingleton<UiPoolManager>
{
    public required Template[] TemplateModel;

    /// <summary>How many copies of each template there are at first.</summary>
    public int SpwanSize = 1;

    readonly Dictionary<string, ObjectPool> pools = [];

    public ObjectPool GetObjectPoolByName(string name) => pools[name];

    public void ReturnToObjectPool(Node node) => pools[node.Get<PoolEntity>().primaryKey].ReturnObject(node);

    protected override void OnStart()
    {
        foreach (var template in TemplateModel)
        {
            var pool = new ObjectPool(Node, template.Build().Name);
            pool.Create(template, SpwanSize);
            pools.Add(pool.PrimaryKey, pool);
        }
    }
}
