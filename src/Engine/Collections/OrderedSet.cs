/*
 * Pairs a dictionary from each item to its linked-list node with the list itself: the dictionary
 * answers membership and finds the node, the list holds the order, and every change must reach
 * both.
 */
using System.Collections;

namespace Engine.Collections;

/// <summary>A set that keeps insertion order, also after removals. Adding, removing and testing take constant time.</summary>
public sealed class OrderedSet<T> : ICollection<T>, IReadOnlyCollection<T>
    where T : notnull
{
    readonly Dictionary<T, LinkedListNode<T>> links = [];
    readonly LinkedList<T> order = [];

    public int Count => links.Count;

    bool ICollection<T>.IsReadOnly => false;

    public bool Add(T item)
    {
        // A repeat keeps its first place: adding a, b, a enumerates a, b.
        if (links.ContainsKey(item))
            return false;
        links[item] = order.AddLast(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!links.Remove(item, out var link))
            return false;
        // Unlinking the node itself spares the walk that removal by value would take.
        order.Remove(link);
        return true;
    }

    public bool Contains(T item) => links.ContainsKey(item);

    public void Clear()
    {
        links.Clear();
        order.Clear();
    }

    public void CopyTo(T[] array, int arrayIndex) => order.CopyTo(array, arrayIndex);

    /// <summary>
    /// A foreach over the set uses this struct directly; the interface versions below box it.
    /// </summary>
    public LinkedList<T>.Enumerator GetEnumerator() => order.GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
