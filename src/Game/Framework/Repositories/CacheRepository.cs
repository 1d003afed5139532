namespace Game.Framework.Repositories;

/// <summary>
/// Holds the copies that were given back to a repository, in one group for each scene. It outlives every scene.
/// </summary>
public sealed class CacheRepository : Component
{
    static readonly PerLaunch Holder = new(MakeHolder);

    CacheRepository()
    {
    }

    public static CacheRepository Instance => (CacheRepository)Holder.Value!;

    static object MakeHolder()
    {
        var holder = new Node(nameof(CacheRepository)).Add(new CacheRepository());
        holder.Node.KeepAcrossScenes();
        return holder;
    }

    public void ReturnObject(string sceneName, Node copy)
    {
        if (Node.IsDoomed)
            return;
        var group = Node.FindChild(sceneName) ?? new Node(sceneName);
        group.SetParent(Node);
        copy.SetParent(group);
    }
}
