namespace Engine.Collections;

/// <summary>In-place sorts that keep equal items in their order, which <see cref="List{T}.Sort()"/> does not.</summary>
public static class StableSorting
{
    public static void StableSort<T>(this List<T> list, Comparison<T> comparison) =>
        Replace(list, list.Order(Comparer<T>.Create(comparison)));

    public static void StableSortBy<T, TKey>(this List<T> list, Func<T, TKey> key) => Replace(list, list.OrderBy(key));

    public static void StableSortByDescending<T, TKey>(this List<T> list, Func<T, TKey> key) =>
        Replace(list, list.OrderByDescending(key));

    static void Replace<T>(List<T> list, IEnumerable<T> sorted)
    {
        var items = sorted.ToArray();
        list.Clear();
        list.AddRange(items);
    }
}
