/*
 * Keeps the items twice: the list gives order and access by index, the set answers Contains. Any
 * new method that changes one must change the other too.
 */
namespace Game.Framework.Containers;

/// <summary>An indexed list of distinct items with a constant-time membership test.</summary>
public sealed class HashSetList<T>(int size)
{
    /// <summary>
    /// The size is only a starting capacity; both collections grow beyond it.
    /// </summary>
    readonly List<T> list = new(size);
    readonly HashSet<T> members = new(size);

    public int Count => list.Count;

    public T this[int position]
    {
        get => list[position];
        set
        {
            members.Remove(list[position]);
            members.Add(value);
            list[position] = value;
        }
    }

    public bool Contains(T item) => members.Contains(item);

    public void Add(T item)
    {
        // The set is tried first, so a duplicate throws before the list is touched.
        if (!members.Add(item))
            throw new ArgumentException($"The list already holds {item}.", nameof(item));
        list.Add(item);
    }

    public bool Remove(T item)
    {
        members.Remove(item);
        // Searches the list from the front, so the cost grows with Count, and later items move
        // down one position.
        return list.Remove(item);
    }

    public void Clear()
    {
        list.Clear();
        members.Clear();
    }
}
