using System.Diagnostics.CodeAnalysis;

namespace Engine.Binding;

/// <summary>Objects of any type under names, for handing a view model what its view has found.</summary>
public sealed class KeyedContainer
{
    readonly Dictionary<string, object> items = [];

    /// <summary>Stores an item, replacing the one that the key held.</summary>
    public void Register(string key, object item) => items[key] = item;

    public bool Remove(string key) => items.Remove(key);

    public T Resolve<T>(string key) where T : class =>
        TryResolve<T>(key, out var item)
            ? item
            : throw new KeyNotFoundException($"No {typeof(T).Name} is registered as '{key}'.");

    public bool TryResolve<T>(string key, [NotNullWhen(true)] out T? item) where T : class
    {
        item = items.GetValueOrDefault(key) as T;
        return item is not null;
    }
}
