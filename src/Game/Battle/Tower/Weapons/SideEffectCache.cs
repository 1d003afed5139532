using Game.Framework.Pools;

namespace Game.Battle.Tower.Weapons;

/// <summary>The pooled marks that an owner's side effects borrowed, by the effect's id.</summary>
public sealed class SideEffectCache
{
    readonly Dictionary<int, HashSet<Node>> marks = [];

    public bool ContainsKey(int id) => marks.ContainsKey(id);

    public void Add(int id, Node mark) => marks.GetOrAdd(id).Add(mark);

    /// <summary>Gives every mark of the id back to its own pool.</summary>
    public void Remove(int id)
    {
        if (!marks.Remove(id, out var borrowed))
            return;
        foreach (var mark in borrowed)
            mark.Find<PoolEntity>()?.ObjectPool?.ReturnObject(mark);
    }

    public IEnumerable<int> Ids => marks.Keys;
}
