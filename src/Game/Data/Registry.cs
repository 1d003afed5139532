using System.Runtime.CompilerServices;
using Marks;

namespace Game.Data;

/// <summary>One instance for each registration attribute in the game, found by key or by class.</summary>
/// <remarks>
/// Keys are held by their numbers. Collections and queries keyed by an enum are a family of types of their own, with
/// code of their own, for each kind of key; containers keyed by numbers are shared with the rest of the game.
/// </remarks>
sealed class Registry<TKey, TItem> where TKey : struct, Enum where TItem : class
{
    static readonly Registration[] Registrations = Discover();

    readonly Dictionary<int, TItem> byKey = [];
    readonly List<TItem> items = [];
    readonly Dictionary<Type, TItem> byType = [];

    /// <summary>In the order in which the keys are declared.</summary>
    public IReadOnlyList<TItem> Items => items;

    /// <exception cref="KeyNotFoundException">Nothing is registered under the key, or nothing is created yet.</exception>
    public TItem this[TKey key] => Find(key) ?? throw new KeyNotFoundException($"No {typeof(TItem).Name} is registered under {key}.");

    /// <summary>A class that has several keys answers with its first.</summary>
    public TItem this[Type type] =>
        byType.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"{type.Name} is not registered or not loaded yet.");

    public TItem? Find(TKey key) => byKey.GetValueOrDefault(Unsafe.As<TKey, int>(ref key));

    public T Get<T>() where T : TItem => (T)this[typeof(T)];

    public void CreateAll()
    {
        foreach (var registration in Registrations)
        {
            var item = (TItem)((RegistrationAttribute<TKey>)registration.Attribute).Create(registration.Type);
            byKey.Add(registration.Key, item);
            items.Add(item);
            byType.TryAdd(registration.Type, item);
        }
    }

    static Registration[] Discover()
    {
        if (Enum.GetUnderlyingType(typeof(TKey)) != typeof(int))
            throw new InvalidOperationException($"{typeof(TKey).Name} must be numbered with ints.");
        var found = new List<Registration>();
        foreach (var type in Marked.Types<RegistrationAttribute<TKey>>(typeof(FileManager).Assembly))
        {
            if (!type.IsAssignableTo(typeof(TItem)))
                continue;
            foreach (var attribute in type.GetCustomAttributes(typeof(RegistrationAttribute<TKey>), inherit: false))
            {
                var key = ((RegistrationAttribute<TKey>)attribute).Key;
                found.Add(new(type, attribute, Unsafe.As<TKey, int>(ref key), typeof(TKey).GetField(key.ToString())!.MetadataToken));
            }
        }

        return Registration.InOrder(found);
    }
}

/// <summary>A class that a registry enters under a key, by the key's number.</summary>
sealed class Registration(Type type, object attribute, int key, int declared)
{
    public Type Type => type;

    public object Attribute => attribute;

    public int Key => key;

    /// <summary>The key's place among those of its enum.</summary>
    int Declared => declared;

    /// <summary>In the order in which the keys are declared.</summary>
    public static Registration[] InOrder(List<Registration> found)
    {
        found.Sort((a, b) => a.Declared.CompareTo(b.Declared));
        return [.. found];
    }
}
