/*
 * Takes the battle pass through its tiers, premium track, chest and tasks, with experience put in
 * on the server and results read from both the screen and the server. The first test is one long
 * chain in which each step builds on the tier and the experience left by the one before. The other
 * two start from a fresh pass and look at how experience reaches the header. Chests that open
 * along the way are worked through by a shared helper, so that the next click finds the pass
 * again.
 */
using Common.Goods;
using Server.Events;

namespace Journeys.Events;

public sealed class BattlePassJourneys
{
    const string Scene = "BattlePass";
    /// <summary>
    /// The last tier, which therefore has no button to buy the next one.
    /// </summary>
    const int Tiers = 10;

    [Fact]
    public void Tiers_are_claimed_bought_and_unlocked_the_jumps_scroll_and_the_chest_draws_at_the_end()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.DIAMOND, 500);
        });
        // A tier takes 100 experience, so 110 reaches tier 1 and leaves 10, shown as 10/100.
        game.OnServer(player => BattlePass.Earn(player, 110));

        game.Click("Hud/BattlePass").WaitFor($"{Scene}/Tier1/Standard/Claim").WaitForText($"{Scene}/TierId", "1");
        Assert.Equal("10/100", game.TextOf($"{Scene}/Xp"));
        Assert.True(game.Sees($"{Scene}/Tier2/Standard/Locked"));
        Assert.True(game.Sees($"{Scene}/Tier1/Premium/Locked"));
        Assert.NotEqual("", game.TextOf($"{Scene}/Countdown"));
        game.Wait(1.2f).Picture("battle-pass");

        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.Click($"{Scene}/Tier1/Standard").WaitFor($"{Scene}/Tier1/Standard/Claimed");
        Assert.Equal(gold + 200, game.FromServer(player => player.Count(GoodsConverter.GOLD)));

        var diamonds = game.FromServer(player => player.Count(GoodsConverter.DIAMOND));
        // Buying a tier costs 15 diamonds here and asks for confirmation; the count was read just
        // before, so the difference is the price alone.
        game.Click($"{Scene}/Tier1/BuyNextTier").WaitFor("Dialog/Confirm").Click("Dialog/Confirm");
        game.WaitFor($"{Scene}/Tier2/Standard/Claim").WaitForText($"{Scene}/TierId", "2");
        Assert.Equal(diamonds - 15, game.FromServer(player => player.Count(GoodsConverter.DIAMOND)));

        game.Click($"{Scene}/PremiumBox/Unlock").Click("Payment/Buy").WaitFor($"{Scene}/PremiumBox/Unlocked");
        game.WaitFor($"{Scene}/Tier1/Premium/Claim").Click($"{Scene}/Tier1/Premium").WaitFor($"{Scene}/Tier1/Premium/Claimed");
        game.Picture("battle-pass-premium");

        // Tier 2 was bought above, so the loop runs from 2 to 9 and each pass buys the tier after
        // it, ending on tier 10.
        for (var tier = 2; tier < Tiers; tier++)
        {
            game.Click($"{Scene}/Tier{tier}/BuyNextTier").WaitFor("Dialog/Confirm").Click("Dialog/Confirm");
            game.WaitForText($"{Scene}/TierId", $"{tier + 1}");
        }
        Assert.False(game.Sees($"{Scene}/Tier{Tiers}/BuyNextTier"));

        // The lowest waiting reward lies far back; the jump goes there, and the other jump comes back.
        game.Wait(1.2f).Click($"{Scene}/MinRewardTier").Wait(1.2f).WaitFor($"{Scene}/CurrentTier");
        // Position runs from 0 at the start of the track to 1 at its end: tier 1's side lies below
        // .3 and tier 10's above .7. The pauses let the scrolling finish first.
        Assert.True(game.Find($"{Scene}/Track").Get<ScrollArea>().Position < .3f);
        game.Click($"{Scene}/CurrentTier").Wait(1.2f);
        Assert.True(game.Find($"{Scene}/Track").Get<ScrollArea>().Position > .7f);

        // Tier 1 was claimed earlier. The rewards of tiers 5 and 10 include a chest, which has to
        // be gone through before the next tier can be clicked.
        for (var tier = 2; tier <= Tiers; tier++)
        {
            game.Click($"{Scene}/Tier{tier}/Standard").WaitFor($"{Scene}/Tier{tier}/Standard/Claimed");
            if (tier is 5 or Tiers)
                OpenChest(game);
        }
        // Buying tiers left the 10 spare experience untouched, and a draw costs 20, so the button
        // is off. Another 30 makes 40/20, and one draw brings it down to 20/20.
        Assert.False(game.Find($"{Scene}/Draw").Get<Button>().Interactable);
        game.OnServer(player => BattlePass.Earn(player, 30));
        game.WaitForText($"{Scene}/DrawPrice", "40/20").WaitUntil(() => game.Find($"{Scene}/Draw").Get<Button>().Interactable, "the draw");
        game.Picture("battle-pass-chest");
        game.Click($"{Scene}/Draw").WaitFor("Chest/Opening");
        OpenChest(game);
        game.WaitForText($"{Scene}/DrawPrice", "20/20");

        game.Relaunch().Click("Hud/BattlePass").WaitFor($"{Scene}/Tier{Tiers}/Standard/Claimed");
        Assert.True(game.Sees($"{Scene}/PremiumBox/Unlocked"));
        // Of the premium rewards just tier 1's was taken, so tier 2's must still be waiting after
        // the relaunch.
        Assert.True(game.Sees($"{Scene}/Tier2/Premium/Claim"));
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Tier1");
    }

    [Fact]
    public void A_claimed_pass_task_pays_its_experience_into_the_open_pass()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            var task = player.Rows(Common.Wire.RecordKeys.BattlePassTasks).GetOrAdd(1);
            (task["d0"], task["c"], task["se"]) = (1, 20, 1);
        });
        game.Click("Hud/BattlePass").WaitFor($"{Scene}/Tier1/Standard/Locked").Click($"{Scene}/PassTasks");
        game.WaitFor("PassTasks/Task1/Claim").Wait(.5f).Picture("battle-pass-tasks");
        Assert.False(game.Sees("PassTasks/Task4"));

        game.Click("PassTasks/Task1/Claim").WaitUntilGone("PassTasks/Task1/Claim");
        // The pass stood at tier 1 locked, and the task's 50 experience must show in the header
        // without the pass being reopened.
        game.WaitForText($"{Scene}/Xp", "50/100");
        game.Click("PassTasks/Close").WaitUntilGone("PassTasks/Task1");
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Tier1");
    }

    [Fact]
    public void The_header_shows_the_tier_that_the_server_settled_as_the_pass_opened()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        // The 110 is written straight into the row and not through Earn, so turning it into tier 1
        // and 10/100 is left to the opening of the pass. Single throws unless exactly one row
        // matches.
        game.OnServer(player => player.Rows(Common.Wire.RecordKeys.BattlePasses).Single(pass => pass["d0"] == 1)["d1"] = 110);

        game.Click("Hud/BattlePass").WaitFor($"{Scene}/Tier1/Standard/Claim").WaitForText($"{Scene}/TierId", "1");
        Assert.Equal("10/100", game.TextOf($"{Scene}/Xp"));
        game.Click($"{Scene}/Close").WaitUntilGone($"{Scene}/Tier1");
    }

    /// <summary>A chest among the rewards opens at once; the player looks inside and goes on.</summary>
    static void OpenChest(Journey game)
    {
        game.WaitFor("Chest/Opening");
        // The number of presses a chest needs is not fixed here: each round waits a second, looks
        // for the haul and presses on if it has not come.
        while (!game.Wait(1).Sees("Haul"))
            game.Click("Chest/Advance");
        game.Click("Haul/Exit").WaitUntilGone("Chest");
    }
}
