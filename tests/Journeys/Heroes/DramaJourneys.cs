/*
 * Plays the story cards of the hero Ember from the home menu: gifts, bought energy, the opening of
 * a card, its story and the claim of a badge page. OpenCards prepares the player and ends on the
 * cards; after a relaunch OpenFromMenu leads there again, so stored results can be checked. States
 * that would take long to reach by play, such as low energy, used-up purchases or held badges, are
 * written into the server's rows. This happens while the player is prepared, or is followed by a
 * relaunch so that the game loads the change.
 */
using Common.Wire;
using Game.Data;
using Game.Framework.SceneLoading;
using Game.Heroes.Drama.Components.Hero;
using Game.Heroes.Drama;
using Server.Players;
using Server.Storage;

namespace Journeys.Heroes;

/// <summary>The story cards, opened from the town: gifts and energy, opening a card and playing its story, and the badge puzzles.</summary>
public sealed class DramaJourneys
{
    const int Ember = 300000001;
    const int StarCookie = 703000004;
    const int BerryPie = 703000005;
    const int FirstBadge = 915000001;

    [Fact]
    public void A_gift_raises_the_heros_favour_costs_the_gift_and_energy_and_all_of_it_survives_a_restart()
    {
        using var game = OpenCards(player => player.Give(StarCookie, 3), firstVisit: true);

        game.Picture("drama-guide", settle: 1);
        game.Click("DramaGuide/GotIt").WaitUntilGone("DramaGuide").WaitFor("Drama/Cards/Content/Card3").Picture("drama-cards", settle: .5f);
        Assert.Equal("0", game.TextOf("Favorability/Favour"));
        game.Click("Drama/Gifts").WaitFor($"Inventory/Content/{StarCookie}");
        Assert.Equal("3", game.TextOf($"Inventory/Content/{StarCookie}/Count"));

        game.Click($"Inventory/Content/{StarCookie}").WaitForText("Favorability/Favour", "5").Picture("drama-gift", settle: .3f);
        // One cookie is worth 5 favour and costs 2 energy: 3 - 1 = 2 cookies and 20 - 2 = 18
        // energy.
        Assert.Equal(("2", "18/20"), (game.TextOf($"Inventory/Content/{StarCookie}/Count"), game.TextOf("Drama/Energy/Counter")));
        Assert.Equal(DramaHeroController.Estate.Solo, game.Find("Drama").Get<DramaMain>().stageHandler.Stand!.CurrentState);

        // A gift that is not held is only named.
        game.Click($"Inventory/Content/{BerryPie}").WaitFor("Bubble").Picture("drama-not-held", settle: .2f);
        // Read after the tap on the pie: favour still at 5 and 2 cookies left show that the tap
        // changed neither.
        Assert.Equal((5, 2), game.FromServer(player => (Friendship(player)["d0"], player.Count(StarCookie))));

        game.Relaunch();
        OpenFromMenu(game);
        Assert.False(game.Sees("DramaGuide"), "the guide shows only on the first visit");
        Assert.Equal(("5", "18/20"), (game.TextOf("Favorability/Favour"), game.TextOf("Drama/Energy/Counter")));
    }

    [Fact]
    public void A_gift_without_the_energy_offers_energy_for_diamonds_until_the_days_purchases_run_out()
    {
        using var game = OpenCards(player =>
        {
            player.Give(StarCookie, 2);
            // v is the energy on the counter. 1 is below the 2 that a gift costs, so the tap
            // brings the offer; the purchase adds 10, which makes 11, and the gift then leaves 9.
            var energy = player.Row(RecordKeys.Stories);
            (energy["v"], energy.EndsAt) = (1, player.World.Now.AddMinutes(5));
        });
        var diamonds = game.FromServer(player => player.Count(Common.Goods.GoodsConverter.DIAMOND));

        game.Click("Drama/Gifts").Click($"Inventory/Content/{StarCookie}").WaitFor("Dialog/Confirm").Picture("drama-energy", settle: .3f);
        game.Click("Dialog/Confirm").WaitForText("Drama/Energy/Counter", "11/20");
        // The purchase costs 5 diamonds and does not send the gift by itself: both cookies are
        // still there.
        Assert.Equal((diamonds - 5, 2), game.FromServer(player => (player.Count(Common.Goods.GoodsConverter.DIAMOND), player.Count(StarCookie))));

        // Energy enough now: the gift goes.
        game.Click($"Inventory/Content/{StarCookie}").WaitForText("Favorability/Favour", "5");
        Assert.Equal("9/20", game.TextOf("Drama/Energy/Counter"));

        // c counts the purchases of the day, and at 6 the next one is refused. With v at 0 the
        // gift has to ask for energy again, which leads to the refusal.
        game.OnServer(player => (player.Row(RecordKeys.Stories)["c"], player.Row(RecordKeys.Stories)["v"]) = (6, 0));
        game.Relaunch();
        OpenFromMenu(game).Click("Drama/Gifts").Click($"Inventory/Content/{StarCookie}").WaitForText("You have reached the purchase limit.");
    }

    [Fact]
    public void A_card_whose_conditions_are_met_opens_plays_its_story_and_stays_open_after_a_restart()
    {
        using var game = OpenCards(player => player.Give(StarCookie, 2));

        Assert.Equal(Locked, game.TextOf("Card1/Front/Pending/Desc"));
        game.Click("Drama/Gifts").Click($"Inventory/Content/{StarCookie}").WaitForText("Favorability/Favour", "5");
        // The second cookie brings favour to 2 * 5 = 10, and with that the first card waits to be
        // opened.
        game.Click($"Inventory/Content/{StarCookie}").WaitForText("Favorability/Favour", "10").WaitFor("Card1/Front/Waiting");
        Assert.False(game.Sees("Card2/Front/Waiting"), "only the next card can be opened");

        // This tap opens the waiting card and brings its rewards, the first badge among them; a
        // tap on the open card plays the story.
        game.Click("Drama/Cards/Content/Card1").WaitFor("Rewards/Close").Picture("drama-unlocked", settle: .3f);
        Assert.True(game.FromServer(player => player.Rows(RecordKeys.HeroBadges).Find("gid", FirstBadge) is not null));
        game.Click("Rewards/Close").WaitUntilGone("Rewards/Close");
        // An open card shows neither of the two signs, which is how the test recognises it here
        // and after the restart.
        Assert.False(game.Sees("Card1/Front/Waiting") || game.Sees("Card1/Front/Pending"));

        PlayFirstStory(game);
        game.Relaunch();
        OpenFromMenu(game);
        Assert.False(game.Sees("Card1/Front/Pending") || game.Sees("Card1/Front/Waiting"));
        PlayFirstStory(game);
    }

    [Fact]
    public void A_complete_badge_page_is_claimed_once_and_shows_done_after_a_restart()
    {
        using var game = OpenCards(player =>
        {
            // The badges 915000001, 915000004 and 915000007 complete page 1, while page 2 still
            // misses at least one.
            foreach (var badge in (int[])[FirstBadge, FirstBadge + 3, FirstBadge + 6])
                player.Rows(RecordKeys.HeroBadges).Add(new Row { ["nd"] = player.Id, ["gid"] = badge });
        });
        var diamonds = game.FromServer(player => player.Count(Common.Goods.GoodsConverter.DIAMOND));

        game.Click("Drama/Badges").WaitFor("Badges/Pages/Page1/Claim").Picture("badges-complete", settle: .5f);
        Assert.Equal(("First Friends", "Ember's Tale"), (game.TextOf("Badges/Tabs/Tab0"), game.TextOf("Badges/Tabs/Tab1")));
        Assert.True(game.Sees("Page1/Completed") && game.Sees("Page1/Claim/Tip"));

        // Tabs count from 0 and pages from 1, so Tab1 shows Page2.
        game.Click("Badges/Tabs/Tab1").WaitFor("Page2/Running");
        Assert.False(game.Sees("Page1"));
        Assert.False(game.Find("Page2/Claim").Get<Button>().Interactable, "a page with a badge missing cannot be claimed");

        game.Click("Badges/Tabs/Tab0").Click("Page1/Claim").WaitFor("Rewards/Close").Click("Rewards/Close").WaitUntilGone("Rewards/Close");
        game.WaitFor("Page1/Done").WaitFor("Page1/Effect").Picture("badges-claimed", settle: .5f);
        // The page pays 30 diamonds, compared with the count taken before the claim.
        Assert.Equal(diamonds + 30, game.FromServer(player => player.Count(Common.Goods.GoodsConverter.DIAMOND)));
        game.Click("Badges/Tabs/Tab1").Click("Badges/Tabs/Tab0").WaitFor("Page1/Done");
        Assert.False(game.Sees("Page1/Effect"), "switching tabs puts the effect away");

        game.Relaunch();
        OpenFromMenu(game).Click("Drama/Badges").WaitFor("Page1/Done");
        // The button has to stay off after the restart, or the page could be claimed again.
        Assert.False(game.Find("Page1/Claim").Get<Button>().Interactable);
    }

    /// <summary>
    /// Looked up at each read, so the text is asked for when a test needs it and the game is
    /// already running.
    /// </summary>
    static string Locked => new TextId(5826);

    /// <summary>
    /// Needs the first card to be open already, as on a waiting card the same tap would open it
    /// instead. Skipping the story leads back to the cards.
    /// </summary>
    static void PlayFirstStory(Journey game)
    {
        game.Click("Drama/Cards/Content/Card1").WaitFor("Story/Boards").Wait(1).Picture("drama-story", settle: .5f);
        Assert.True(LoadingSceneManager.Instance.Contains(EScene.DramaStory_300000001_1));
        game.Click("Story/Skip").WaitUntilGone("Story");
    }

    /// <summary>
    /// Expects the hero's row to exist, and throws at the index if it does not; the test reads it
    /// after a gift has gone through.
    /// </summary>
    static Row Friendship(Player player) => player.Rows(RecordKeys.DramaHeroes).Find("gid", Ember)!;

    /// <param name="firstVisit">Whether the guide of the first visit is still to come.</param>
    static Journey OpenCards(Action<Player>? setUp = null, bool firstVisit = false)
    {
        var game = Journey.InTown(player =>
        {
            player.Level = 10;
            // This row marks the guide as seen, so the cards come up without it. setUp runs last
            // and can change what was prepared here.
            if (!firstVisit)
                player.Rows(RecordKeys.GameSteps).Add(new Row { ["d0"] = 2 });
            setUp?.Invoke(player);
        });
        return OpenFromMenu(game);
    }

    static Journey OpenFromMenu(Journey game)
    {
        // The menu button is clicked only when the Stories button is not in sight, so the call
        // works with the menu open or closed.
        if (!game.Sees("HomeMenu/Stories"))
            game.Click("Hud/Menu").Wait(.5f);
        game.Click("HomeMenu/Stories").WaitFor("Drama/Cards/Content/Card1");
        return game;
    }
}
