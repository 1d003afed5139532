/*
 * Lends the first idle copy and takes it back by flipping its Active flag, where true means idle;
 * lent and idle copies stay in one list, so lending moves nothing.
 */
namespace Game.Framework.ScaledPools;

/// <summary>Keeps copies of a template as its children. It grows by whole batches and never shrinks.</summary>
public abstract class PoolAbstract<T> : Component
    where T : PoolEntity
{
    public required Template<T> entity;

    /// <summary>The copies in a batch.</summary>
    public int size = 1;
    public Action? OnCloneDone;

    readonly List<T> copies = [];

    public IReadOnlyList<T> PoolSet => copies;

    public virtual T Borrow()
    {
        if (!copies.Exists(IsIdle))
            Clone();

        // Finds none even after Clone when size is zero or less, as that batch adds no copy.
        var copy = copies.Find(IsIdle) ?? throw new InvalidOperationException($"{Node.Path} has no copy to lend.");
        copy.Active = false;
        copy.Show();
        return copy;
    }

    public void ReturnObject(T copy)
    {
        copy.Active = true;
        copy.Hide();
    }

    public void Clone()
    {
        for (var i = 0; i < size; i++)
        {
            var copy = entity.Instantiate(Node);
            copies.Add(copy);
            ReturnObject(copy);
            Log.Info("PoolAbstract::Clone");
        }

        // Runs after each batch, including the one from OnCreate; with size 3, a fourth copy out
        // at once triggers it again.
        OnCloneDone?.Invoke();
    }

    protected override void OnCreate() => Clone();

    static bool IsIdle(T copy) => copy.Active;
}
