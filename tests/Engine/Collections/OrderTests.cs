/*
 * Covers OrderedSet, which enumerates in order of insertion, and the stable sorts, which must
 * leave items of equal rank in the order they had before.
 */
using Engine.Collections;

namespace Engine.Tests.Collections;

public sealed class OrderTests
{
    [Fact]
    public void A_set_keeps_the_order_of_insertion_through_removals_and_new_additions()
    {
        var set = new OrderedSet<string>();
        foreach (var name in new[] { "eel", "cod", "ray", "eel", "koi", "bass" })
            set.Add(name);
        set.Remove("cod");
        set.Remove("koi");
        Assert.False(set.Add("ray"));
        set.Add("cod");
        set.Add("gar");

        // Adding eel again does not move it, whereas cod was removed first and so returns at the
        // end, behind bass.
        Assert.Equal(["eel", "ray", "bass", "cod", "gar"], set);
        Assert.Equal((5, true, false), (set.Count, set.Contains("cod"), set.Contains("koi")));
    }

    [Fact]
    public void Sorting_keeps_equal_items_in_their_order()
    {
        // Enough items for an unstable sort to move equals about.
        var items = Enumerable.Range(0, 200).Select(index => (Rank: index % 3, Index: index)).Reverse().ToList();
        var copy = items.ToList();
        var downwards = items.ToList();

        // The list was reversed, so within a rank the indexes fall from high to low; a sort that
        // broke ties by ascending index would fail.
        items.StableSortBy(item => item.Rank);
        copy.StableSort((a, b) => b.Rank.CompareTo(a.Rank));
        downwards.StableSortByDescending(item => item.Rank);

        Assert.True(items.Zip(items.Skip(1)).All(pair => pair.First.Rank < pair.Second.Rank || (pair.First.Rank == pair.Second.Rank && pair.First.Index > pair.Second.Index)));
        Assert.True(copy.Zip(copy.Skip(1)).All(pair => pair.First.Rank > pair.Second.Rank || (pair.First.Rank == pair.Second.Rank && pair.First.Index > pair.Second.Index)));
        Assert.Equal(copy, downwards);
        // The pairwise checks would miss a lost item, so this makes sure that 200 different ones
        // remain.
        Assert.Equal(200, items.Distinct().Count());
    }
}
