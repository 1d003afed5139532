namespace Engine.Collections;

/// <summary>In-place sorts that keep equal items in their order, which <see cref="List{T}.Sort()"/> does not.</summary>
/// <remarks>
/// A merge of runs that doubles in width, over arrays of the items and of their keys: it makes no types of its own over
/// the item type, where the query library's ordering makes some eight (its iterators, sorters and functions) for each.
/// </remarks>
public static class StableSorting
{
    public static void StableSort<T>(this List<T> list, Comparison<T> comparison) =>
        Sort(list, static item => item, Comparer<T>.Create(comparison), descending: false);

    public static void StableSortBy<T, TKey>(this List<T> list, Func<T, TKey> key) =>
        Sort(list, key, Comparer<TKey>.Default, descending: false);

    public static void StableSortByDescending<T, TKey>(this List<T> list, Func<T, TKey> key) =>
        Sort(list, key, Comparer<TKey>.Default, descending: true);

    static void Sort<T, TKey>(List<T> list, Func<T, TKey> keyOf, IComparer<TKey> comparer, bool descending)
    {
        var count = list.Count;
        if (count < 2)
            return;

        // Each key is read once, in the list's order, as the ordering of the query library reads them.
        var (items, keys) = (new T[count], new TKey[count]);
        for (var place = 0; place < count; place++)
            (items[place], keys[place]) = (list[place], keyOf(list[place]));

        var (spareItems, spareKeys) = (new T[count], new TKey[count]);
        for (var width = 1; width < count; width *= 2)
        {
            for (var low = 0; low < count; low += 2 * width)
            {
                var (middle, high) = (Math.Min(low + width, count), Math.Min(low + 2 * width, count));
                var (left, right, to) = (low, middle, low);
                while (left < middle && right < high)
                {
                    // The right run's item goes first only when it is strictly before: equal items keep their order.
                    var order = comparer.Compare(keys[right], keys[left]);
                    var from = (descending ? order > 0 : order < 0) ? right++ : left++;
                    (spareItems[to], spareKeys[to]) = (items[from], keys[from]);
                    to++;
                }

                for (; left < middle; left++, to++)
                    (spareItems[to], spareKeys[to]) = (items[left], keys[left]);
                for (; right < high; right++, to++)
                    (spareItems[to], spareKeys[to]) = (items[right], keys[right]);
            }

            (items, spareItems) = (spareItems, items);
            (keys, spareKeys) = (spareKeys, keys);
        }

        for (var place = 0; place < count; place++)
            list[place] = items[place];
    }
}
