/*
 * Sends gold and fish coin into the pool shared with friends and checks both sides of the
 * transfer: what the screen shows as given, and what the server has taken from the player. The
 * screen is then closed and opened again.
 */
using Common.Goods;
using Game.Social.Cooperation;
using Server.Social;

namespace Journeys.Social;

public class CooperationJourneys
{
    [Fact]
    public void Gold_and_fish_coin_go_into_the_pool_the_friends_show_and_a_second_opening_asks_nothing()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 9;
            player.Give(GoodsConverter.FishCoin, 50);
        });
        var gold = Count(GoodsConverter.GOLD);

        game.OpenFriends().Click("Friends/Cooperate");
        game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt").WaitFor("Cooperation/Buddies/101").Picture("cooperation");
        // Holding the button adds an amount that depends on timing, so the gold is read back from
        // the stepper. The single click adds one fish coin, leaving 49 of 50.
        game.Hold("Cooperation/Inspector/Gold/Stepper/More", 1.5f).Click("Cooperation/Inspector/FishCoin/Stepper/More");
        var chosen = int.Parse(game.TextOf("Cooperation/Inspector/Gold/Stepper/Value"));
        Assert.True(chosen > 0);
        game.Click("Cooperation/Send").WaitForText("Cooperation/Inspector/Gold/Current", $"{chosen}");
        Assert.Equal((gold - chosen, 49), (Count(GoodsConverter.GOLD), Count(GoodsConverter.FishCoin)));
        Assert.Equal("1", game.TextOf("Cooperation/Inspector/FishCoin/Current"));

        game.Click("Cooperation/Close").WaitUntilGone("Cooperation");
        Assert.False(CooperationMain.Empty());
        game.Click("Friends/Cooperate").WaitFor("Cooperation/Buddies/101");

        int Count(int goodsId) => game.FromServer(player => player.Count(goodsId));
    }
}
