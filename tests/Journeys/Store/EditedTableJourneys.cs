/*
 * Plays store and cart rules on a copy of the content tables. A test first changes the copy with
 * Edit and then starts its town with InTown, which points the server at that copy. The order
 * matters, because the game has to start on the changed rows.
 */
using System.Text.Json.Nodes;
using Common.Goods;
using Server.Players;
using Server.Storage;

namespace Journeys.Store;

/// <summary>Rules for which the game's own tables have no row.</summary>
public sealed class EditedTableJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so one test's edits do not reach another, and
    /// Dispose ends the copy's life after the test.
    /// </summary>
    readonly ContentCopy content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_decoration_that_is_not_for_sale_opens_only_while_a_copy_is_stored()
    {
        const int Palm = 802000001;
        Edit("store_def", Palm, "purchase", 0);
        using var game = InTown(player => player.Give(Palm, 1));

        // Selling the single stored copy is what turns the item from one that opens into one that
        // does not.
        game.OpenStore("Decorations").Click($"Items/{Palm}").Click("BuyCheck/Sell").WaitUntilGone("BuyCheck");
        AssertNotForSale();
        game.Click("Pages/Carts").Click("Pages/Decorations").Click("ThemeTabs/Beach");
        AssertNotForSale();

        void AssertNotForSale()
        {
            // A pop-up that must not come cannot be waited for, so a short pause gives it time to
            // show up before its absence is checked.
            game.WaitForText("Not for sale").Click($"Items/{Palm}").Wait(.3f);
            Assert.False(game.Sees("BuyCheck") || game.Sees($"Items/{Palm}/Price"));
        }
    }

    [Fact]
    public void A_resident_fish_raises_the_takings_shown_and_the_takings_paid_alike()
    {
        const int Cart = 200000001;
        const int Fish = 300000001;
        Edit("fish_production_skill", Fish, "skill_param", GoodsConverter.GOLD);
        using var game = InTown(player =>
        {
            player.Level = 11;
            // The cart's d1 takes the key of the fish's row, not its goods id, and an end time of
            // now makes the takings due at once.
            var cart = player.Rows(RecordKeys.PunCars).Find("gid", Cart)!;
            (cart["d1"], cart.EndsAt) = (player.AddFish(Fish).Key, player.World.Now);
        });
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));

        // The clock's 72, the coins shown after the click and the server's count must agree: from
        // 1000 gold, both balances must come to 1072.
        game.WaitForText("PuncarClock/Count", "72").ClickObject(Cart).WaitForText("Hud/Coin", $"{gold + 72:#,0}");
        Assert.Equal(gold + 72, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
    }

    [Fact]
    public void A_fish_is_offered_for_a_cart_only_from_the_star_at_which_its_skill_begins()
    {
        const int CartHero = 310000001;
        Edit("fish_production_skill", CartHero, "star", 2);
        var hero = 0;
        using var game = InTown(player =>
        {
            player.Level = 12;
            hero = player.AddFish(CartHero).Key;
        });

        // The guide is closed on this first visit; the visit after the relaunch goes straight to
        // the setting.
        OpenHeroes(game).Click("Guide/GotIt").WaitUntilGone("Guide/GotIt").Click("Hero/Setting").WaitFor("HeroSetting/Ok").Wait(.5f);
        Assert.False(game.Sees($"HeroSetting/Fish/{CartHero}"));

        // The key kept in hero during set-up finds the same fish again. Its star goes to 2, the
        // value written to the table above, and the relaunch makes the client load it.
        game.OnServer(player => player.Rows(RecordKeys.Fish).Get(hero)["a"] = 2);
        OpenHeroes(game.Relaunch()).Click("Hero/Setting").WaitFor($"HeroSetting/Fish/{CartHero}");

        static Driver OpenHeroes(Journey game) =>
            game.Click("Hud/Menu").Click("HomeMenu/BuildingCenter").WaitForText("Card/Name", "Ice Cream Cart");
    }

    Journey InTown(Action<Player> setUp) => Journey.InTown(setUp, options => options with { ContentFolder = content.FullName });

    void Edit(string table, int goodsId, string column, int value)
    {
        var file = Path.Combine(content.FullName, "tables", $"{table}.json");
        var rows = JsonNode.Parse(File.ReadAllText(file))!.AsArray();
        // Every row with this goods id gets the value, as a table may hold several. If none
        // matches, the table is written back with its values unchanged and no error.
        foreach (var row in rows.Where(row => (int)row!["goods_id"]! == goodsId))
            row![column] = value;
        File.WriteAllText(file, rows.ToJsonString());
    }
}
