/*
 * Plays the doll shop through its window and compares what it shows with the rows and counts on
 * the server. One test follows a show from stocking the board to collecting what is left, the
 * other checks that fish on an unsent board return to the selector. Both enter through Open and
 * need FishRecord, because the selector names its entries by the key of the fish's record and not
 * by goods id.
 */
using Common.Goods;
using Server.Players;
using Server.Storage;

namespace Journeys.Trade;

public sealed class DollShopJourneys
{
    /// <summary>Starter fish of the first aquarium: one a point.</summary>
    internal const int Clown = 300000001;

    /// <summary>Three points a fish, of the first aquarium too.</summary>
    internal const int Angel = 304000001;

    /// <summary>
    /// The board while a show is being prepared; Records below holds what appears once it is
    /// running or over.
    /// </summary>
    const string Board = "DollShop/Setting/Board";
    const string Records = "DollShop/BattleRecords";

    [Fact]
    public void A_show_is_stocked_by_dragging_fish_runs_out_on_screen_after_a_relaunch_and_is_collected()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            // The angel needs a fish record of its own, since FishRecord looks one up below; the
            // clown is a starter fish and has one.
            player.AddFish(Angel);
            player.Give(Clown, 8);
            player.Give(Angel, 2);
        });
        // Read before the shop is opened, as the base for the price of the show.
        var coins = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        Open(game);
        var (clown, angel) = (FishRecord(game, Clown), FishRecord(game, Angel));
        game.WaitForText($"DollShop/Selector/Fish/{clown}/Count", "8").Picture("doll-shop");

        // Five fish at most go onto a cell; the angel's last two go onto the next, and one clown comes back off.
        game.Drag($"DollShop/Selector/Fish/{clown}/Icon", $"{Board}/Cell0").WaitForText($"{Board}/Cell0/Count", "5");
        // More on a full cell must do nothing. As there is no change to wait for, a short pause
        // gives a wrong sixth fish time to show.
        game.WaitForText($"DollShop/Selector/Fish/{clown}/Count", "3").Click($"{Board}/Cell0/More").Wait(.3f);
        Assert.Equal("5", game.TextOf($"{Board}/Cell0/Count"));
        game.Drag($"DollShop/Selector/Fish/{angel}/Icon", $"{Board}/Cell1").WaitForText($"{Board}/Cell1/Count", "2");
        game.Click($"{Board}/Cell1/More").Click($"{Board}/Cell0/Less").WaitForText($"{Board}/Cell0/Count", "4");
        // Four clowns at one point and two angels at three make 4 + 6 = 10. This also proves that
        // More on the angels' cell added nothing, as none were left.
        game.WaitForText($"{Board}/Score", "10");
        Assert.Equal("2", game.TextOf($"{Board}/Cell1/Count"));

        // An item for the show; then a change of aquarium is cancelled and the board stays as it was.
        game.Click("DollShop/ItemView/AddItem").Click("Items/Item1").WaitFor("Items/Desc").Picture("doll-shop-items");
        game.Click("Items/Close").WaitFor("DollShop/ItemView/Holder/Remove");
        game.Click("DollShop/Selector/Aquariums/Tab1").Click("Dialog/Cancel");
        game.WaitForText($"{Board}/Cell0/Count", "4").Picture("doll-shop-board");

        game.Click("DollShop/Confirm").Click("Dialog/Confirm").WaitFor($"{Records}/Time/Timer").Picture("doll-shop-playing");
        // Confirming takes the 4 clowns on the board from the 8 owned. The server is polled
        // because its answer may come after the screen has changed.
        game.WaitUntil(() => game.FromServer(player => player.Count(Clown)) == 4, "the clowns on show");
        Assert.Equal(coins - 500, game.FromServer(player => player.Count(GoodsConverter.GOLD)));

        // Most of the hour passes away from the game; the last seconds run out on screen.
        game.Relaunch(TimeSpan.FromMinutes(59.5));
        // Half a minute of the hour remains, so the timer must still be there; the 60 seconds
        // allowed below cover the rest.
        Open(game).WaitFor($"{Records}/Time/Timer");
        game.WaitFor($"{Records}/OK", 60).WaitFor($"{Records}/Records/BattleRecordSlot").Picture("doll-shop-records");
        // Taken before collecting, as the returned fish are proven by the rise alone; how many
        // survive the show is left open.
        var before = game.FromServer(player => player.Count(Clown) + player.Count(Angel));
        game.Click($"{Records}/OK").WaitFor("Rewards/List").Picture("doll-shop-collected").Click("Rewards/Close");
        game.WaitFor("DollShop/Setting/Board/Cell0");
        game.WaitUntil(() => game.FromServer(player => player.Count(Clown) + player.Count(Angel)) > before, "the fish that were left");
        Assert.Equal(-1, game.FromServer(player => player.Rows("_dollshop").Get(101000001)["se"]));
        // The selector must have caught up with the server's count, whatever that is now.
        game.WaitForText($"DollShop/Selector/Fish/{clown}/Count", $"{game.FromServer(player => player.Count(Clown))}");
    }

    [Fact]
    public void Fish_left_on_an_unsent_board_go_back_when_the_tab_changes_or_the_shop_is_left()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            player.Give(Clown, 3);
        });
        Open(game);
        var clown = FishRecord(game, Clown);
        var fish = $"DollShop/Selector/Fish/{clown}";

        game.Drag($"{fish}/Icon", $"{Board}/Cell2").WaitForText($"{Board}/Cell2/Count", "3").WaitForText($"{fish}/Count", "0");
        // Confirming the change of tab, unlike cancelling it, clears the board. The fish is not
        // listed under the other tab, so its entry disappears until the first tab is chosen again.
        game.Click("DollShop/Selector/Aquariums/Tab1").Click("Dialog/Confirm").WaitUntilGone($"{fish}/Icon");
        game.Click("DollShop/Selector/Aquariums/Tab0").WaitForText($"{fish}/Count", "3");
        Assert.Equal("0", game.TextOf($"{Board}/Score"));

        // The same with the other way out: the shop is closed, and only a new opening shows that
        // the three fish are back.
        game.Drag($"{fish}/Icon", $"{Board}/Cell0").WaitForText($"{fish}/Count", "0");
        game.Click("DollShop/Close").Click("Dialog/Confirm").WaitUntilGone("DollShop/Selector");
        Open(game).WaitForText($"{fish}/Count", "3");
        Assert.Empty(game.Differences());
    }

    /// <summary>
    /// Opens the shop and returns the session for chaining. The menu button is clicked only if the
    /// entry is not in sight yet, so it also works with the menu already open. The guide does not
    /// come up every time, and Sees does not wait, so the half second before it gives the guide a
    /// chance to appear.
    /// </summary>
    internal static Journey Open(Journey game)
    {
        if (!game.Sees("HomeMenu/DollShop"))
            game.Click("Hud/Menu");
        game.Click("HomeMenu/DollShop").WaitFor("DollShop/Selector/Aquariums/Tab0").Wait(.5f);
        if (game.Sees("Guide/GotIt"))
            game.Picture("doll-shop-guide").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        return game;
    }

    /// <summary>
    /// Returns the key of the first fish record whose fid is the given goods id, read on the
    /// server; it throws if the player has none.
    /// </summary>
    internal static int FishRecord(Journey game, int goodsId) =>
        game.FromServer(player => player.Rows(RecordKeys.Fish).First(fish => fish["fid"] == goodsId).Key);
}
