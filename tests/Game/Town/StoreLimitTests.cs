/*
 * Gives a player placed and stored copies of one decoration through pushed records, then asks the
 * store's constraint controller whether another may be bought.
 */
using Game.Data;
using Game.Data.Store;
using Game.Town.Store.Pages;
using Game.User.Town;

namespace Game.Tests.Town;

public sealed class StoreLimitTests
{
    const int Bush = 801000001;

    /// <summary>Placed copies are held to the limit, at least one; stored ones then join them against the limit itself.</summary>
    [Theory]
    [InlineData(3, 2, 5, false)]
    [InlineData(3, 1, 5, true)]
    [InlineData(5, -1, 5, false)]
    [InlineData(0, -1, 0, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, -1, 0, false)]
    public void Stored_decorations_count_towards_the_limit_after_the_placed_ones(int placed, int stored, int limit, bool canBuy)
    {
        using var app = new PlayerApp();
        // Here -1 means no archive record at all, which differs from a record with count 0. With
        // limit 0 and nothing placed, the first may buy, as 0 is below 1, but the second may not,
        // as 0 + 0 is not below 0.
        if (stored >= 0)
            app.Push<PlayerDecoArchiveRecord>($"id=1 gid={Bush} c={stored}");
        if (placed > 0)
            app.Push<PlayerDecoRecord>([.. Enumerable.Range(2001, placed).Select(id => $"id={id} nd={PlayerApp.NinId} gid={Bush} r=1 c=1 lid=0 d1=0")]);
        var limits = new StoreProductConstraintController(
            app.Player.GetPlayerBank(), new StoreProductConstraintRepository(FileManager.Instance.Get<StoreProductConstraintObject>()));

        Assert.Equal(canBuy, limits.IsCanBuyDeco(Bush, limit));
    }
}
