using System.Collections.Immutable;
using System.Reflection;
using Marks;

namespace Game.Data;

/// <summary>One instance for each registration attribute in the game, found by key or by class.</summary>
sealed class Registry<TKey, TItem> where TKey : struct, Enum where TItem : class
{
    static readonly ImmutableArray<(Type Type, RegistrationAttribute<TKey> Attribute)> Registrations = Discover();

    readonly Dictionary<TKey, TItem> byKey = [];
    readonly Dictionary<Type, TItem> byType = [];

    /// <summary>In the order in which the keys are declared.</summary>
    public IReadOnlyDictionary<TKey, TItem> Entries => byKey;

    public TItem this[TKey key] => byKey[key];

    /// <summary>A class that has several keys answers with its first.</summary>
    public TItem this[Type type] =>
        byType.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"{type.Name} is not registered or not loaded yet.");

    public T Get<T>() where T : TItem => (T)this[typeof(T)];

    public void CreateAll()
    {
        foreach (var (type, attribute) in Registrations)
        {
            var item = (TItem)attribute.Create(type);
            byKey.Add(attribute.Key, item);
            byType.TryAdd(type, item);
        }
    }

    static ImmutableArray<(Type, RegistrationAttribute<TKey>)> Discover() =>
    [
        .. from type in Marked.Types<RegistrationAttribute<TKey>>(typeof(FileManager).Assembly)
           where type.IsAssignableTo(typeof(TItem))
           from attribute in type.GetCustomAttributes<RegistrationAttribute<TKey>>(inherit: false)
           orderby typeof(TKey).GetField(attribute.Key.ToString())!.MetadataToken
           select (type, attribute),
    ];
}
