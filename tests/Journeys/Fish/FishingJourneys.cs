/*
 * Plays the fishing pond through its window and checks the outcome on the server as well as on
 * screen. Each test prepares a player in the town, goes in through Open and puts away the guide of
 * the first visit. Hooking a bait lowers the count on screen at once; the server's count is
 * checked only after the crew has left or the window has closed. Field fetches the pond's row
 * afresh at each call, so a wait can poll it.
 */
using Journeys.Widgets;
using Common.Goods;
using Harness;
using Server.Players;

namespace Journeys.Fish;

/// <summary>The fishing pond: baits on the hooks, the crew's trip and its catch.</summary>
public sealed class FishingJourneys
{
    const int Pond = 800000006;
    const int Dough = 705000001;
    const int Worm = 705000002;

    [Fact]
    public void Baits_dragged_onto_hooks_go_out_with_the_crew_and_the_catch_is_landed_after_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(Dough, 3);
            player.Give(Worm, 2);
        });
        // Taken before the trip as the base for the check after landing, which also passes when
        // the catch brings no gold.
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));

        Open(game).Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.WaitForText($"Bait{Dough}/Count", "3");
        game.Drag($"Bait{Dough}/Cell", "Slot1/Hook").WaitForText($"Bait{Dough}/Count", "2");

        // A hook holds one bait: a second drop on it is refused, and nothing more is taken.
        game.Drag($"Bait{Worm}/Cell", "Slot1/Hook").Wait(.5f);
        Assert.Equal("2", game.TextOf($"Bait{Worm}/Count"));
        game.Drag($"Bait{Worm}/Cell", "Slot2/Hook").WaitForText($"Bait{Worm}/Count", "1").Picture("fishing-baits");
        CellCounts.AssertInside(game);

        game.Click("StartView/Start").Click("Dialog/Confirm").WaitUntil(() => Field(game)["se"] == 2, "the crew out");
        Assert.Equal(1_000_021, Field(game)["d0"]);
        // One bait of each kind went out: 3 - 1 = 2 doughs and 2 - 1 = 1 worm. The refused second
        // drop cost nothing.
        Assert.Equal((2, 1), (game.FromServer(player => player.Count(Dough)), game.FromServer(player => player.Count(Worm))));
        game.Wait(1).Picture("fishing-out");

        game.Click("Fishing/Close").WaitUntilGone("Fishing");
        // Ends the trip on the server at once instead of waiting it out; the relaunch then makes
        // the game load the changed row.
        game.OnServer(player => player.Rows(RecordKeys.Fishing).Find("d3", 1)!.EndsAt = player.World.Now);
        game.Relaunch();
        Open(game).WaitForText("StartView/Title", "Catch ready!").Wait(.5f).Picture("fishing-catch");
        game.Click("StartView/Start").WaitForText("StartView/Title", "Ready to fish");
        Assert.Equal(1, Field(game)["se"]);
        Assert.True(game.FromServer(player => player.Count(GoodsConverter.GOLD)) >= gold);
        game.WaitForText($"Bait{Dough}/Count", "2");
    }

    [Fact]
    public void Leaving_with_baits_on_the_hooks_gives_them_back_and_a_slot_is_bought_for_diamonds()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(Dough, 2);
        });
        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));

        Open(game).Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Drag($"Bait{Dough}/Cell", "Slot1/Hook").WaitForText($"Bait{Dough}/Count", "1");
        game.Drag($"Bait{Dough}/Cell", "Slot2/Hook").WaitForText($"Bait{Dough}/Count", "0");

        // Tapping a hook takes its bait back.
        game.Click("Slot2").WaitForText($"Bait{Dough}/Count", "1");

        // The tap is on slot 5, but slots open in order: two were open, so the purchase raises d1
        // to 3 and it is slot 3 that gets a hook.
        game.Click("Slot5").Click("Dialog/Confirm").WaitUntil(() => Field(game)["d1"] == 3, "a third slot");
        Assert.Equal(diamonds - 10, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));
        game.WaitFor("Slot3/Hook");

        // One bait is still on the first hook, so closing asks first. 1 left in the box + 1 from
        // the hook = 2, on the client and the server alike.
        game.Click("Fishing/Close").Click("Dialog/Confirm").WaitUntilGone("Fishing/Sea");
        Assert.Equal(2, Game.User.Player.Instance.GetPlayerBank().FindByGoodsId(Dough));
        Assert.Equal(2, game.FromServer(player => player.Count(Dough)));
    }

    [Fact]
    public void A_bait_on_a_hook_comes_back_when_a_where_to_get_link_leads_out_of_the_field()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(Dough, 1);
            // Leaves 5 diamonds, less than the 10 a slot costs, so the purchase ends in the
            // shortfall dialog.
            player.Pay(GoodsConverter.DIAMOND, player.Count(GoodsConverter.DIAMOND) - 5);
        });

        Open(game).Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Drag($"Bait{Dough}/Cell", "Slot1/Hook").WaitForText($"Bait{Dough}/Count", "0");

        // A bait that the player holds none of stays in the box.
        game.Drag($"Bait{Worm}/Cell", "Slot2/Hook").Wait(.5f);
        // The refused drop must not bring up the goods dialog either.
        Assert.False(game.Sees("Dialog/Goods"));
        Assert.Empty(game.Find("Slot2/Hook").Children);

        // Too few diamonds for a slot: the dialog shows where to get more, and the shop is one of the places.
        game.Click("Slot5").Click("Dialog/Goods").Click("Links/ShopLink/Go").WaitUntilGone("Fishing/Sea");
        Assert.Equal(1, Game.User.Player.Instance.GetPlayerBank().FindByGoodsId(Dough));
        Assert.Equal(1, game.FromServer(player => player.Count(Dough)));
    }

    static Driver Open(Journey game) => game.ClickObject(Pond).WaitFor("Fishing/Sea");

    static Server.Storage.Row Field(Journey game) => game.FromServer(player => player.Rows(RecordKeys.Fishing).Find("d3", 1)!);
}
