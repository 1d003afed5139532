namespace Game.Framework.Pools;

/// <summary>Marks the top node of a pooled template. Build that node inactive: idle copies keep its state.</summary>
public class PoolEntity : Component
{
    /// <summary>The name of the pool that the copy belongs to.</summary>
    public string primaryKey = "";

    /// <summary>How many copies a <see cref="PoolManager"/> starts with.</summary>
    public int size = 1;

    public int Id { get; set; }

    /// <summary>The copy is borrowed.</summary>
    public bool Die { get; set; }

    /// <summary>The pool that lent it.</summary>
    public ObjectPool? ObjectPool { get; set; }
}
