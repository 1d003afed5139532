using System.Diagnostics.CodeAnalysis;

namespace Server;

/// <summary>
/// A dictionary of one kind of value by name, kept in a dictionary of objects, the kind that the rest of the program
/// shares. A dictionary of a value type of its own brings the runtime a dozen types (its entries, its pairs, its
/// collections of keys and values, their enumerators and the interfaces of each), where this brings one or two.
/// </summary>
sealed class ByName<T> where T : class
{
    readonly Dictionary<string, object> items = [];

    public int Count => items.Count;

    public T this[string name]
    {
        get => (T)items[name];
        set => items[name] = value;
    }

    /// <summary>The names in the order of the dictionary's enumeration.</summary>
    public Dictionary<string, object>.KeyCollection Names => items.Keys;

    public Values All => new(items);

    public bool TryGetValue(string name, [MaybeNullWhen(false)] out T value)
    {
        var found = items.TryGetValue(name, out var item);
        value = found ? (T)item! : null;
        return found;
    }

    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void Add(string name, T value) => items.Add(name, value);

    public bool Remove(string name) => items.Remove(name);

    public void Clear() => items.Clear();

    /// <summary>Pairs of name and value, in the order of the dictionary's enumeration.</summary>
    public Enumerator GetEnumerator() => new(items);

    public struct Enumerator(Dictionary<string, object> items)
    {
        Dictionary<string, object>.Enumerator inner = items.GetEnumerator();

        public readonly KeyValuePair<string, T> Current => new(inner.Current.Key, (T)inner.Current.Value);

        public bool MoveNext() => inner.MoveNext();
    }

    public readonly struct Values(Dictionary<string, object> items)
    {
        public ValueEnumerator GetEnumerator() => new(items);
    }

    public struct ValueEnumerator(Dictionary<string, object> items)
    {
        Dictionary<string, object>.ValueCollection.Enumerator inner = items.Values.GetEnumerator();

        public readonly T Current => (T)inner.Current;

        public bool MoveNext() => inner.MoveNext();
    }
}

/// <summary>A dictionary of one kind of value by number, kept in a dictionary of objects; see <see cref="ByName{T}"/>.</summary>
sealed class ByNumber<T> where T : class
{
    readonly Dictionary<int, object> items;

    public ByNumber() => items = [];

    public ByNumber(int capacity) => items = new(capacity);

    public int Count => items.Count;

    public T this[int key]
    {
        get => (T)items[key];
        set => items[key] = value;
    }

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out T value)
    {
        var found = items.TryGetValue(key, out var item);
        value = found ? (T)item! : null;
        return found;
    }

    public Values All => new(items);

    public T? Find(int key) => items.TryGetValue(key, out var item) ? (T)item : null;

    /// <exception cref="ArgumentException">The key is taken.</exception>
    public void Add(int key, T value) => items.Add(key, value);

    public bool Remove(int key) => items.Remove(key);

    public bool Remove(int key, [MaybeNullWhen(false)] out T value)
    {
        var found = items.Remove(key, out var item);
        value = found ? (T)item! : null;
        return found;
    }

    public void Clear() => items.Clear();

    public readonly struct Values(Dictionary<int, object> items)
    {
        public ValueEnumerator GetEnumerator() => new(items);
    }

    public struct ValueEnumerator(Dictionary<int, object> items)
    {
        Dictionary<int, object>.ValueCollection.Enumerator inner = items.Values.GetEnumerator();

        public readonly T Current => (T)inner.Current;

        public bool MoveNext() => inner.MoveNext();
    }
}

/// <summary>
/// A list of one kind of item, kept in a list of objects, the kind that the rest of the program shares: a list of a type
/// of its own brings the runtime its enumerator and five interfaces besides, where this brings one or two types.
/// </summary>
sealed class Items<T> where T : class
{
    readonly List<object> items = [];

    public int Count => items.Count;

    public T this[int index]
    {
        get => (T)items[index];
        set => items[index] = value;
    }

    public void Add(T item) => items.Add(item);

    public bool Remove(T item) => items.Remove(item);

    public void RemoveRange(int index, int count) => items.RemoveRange(index, count);

    public void Clear() => items.Clear();

    public Enumerator GetEnumerator() => new(items);

    public struct Enumerator(List<object> items)
    {
        List<object>.Enumerator inner = items.GetEnumerator();

        public readonly T Current => (T)inner.Current;

        public bool MoveNext() => inner.MoveNext();
    }
}
