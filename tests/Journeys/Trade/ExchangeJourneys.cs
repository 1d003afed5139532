/*
 * Follows one ship of the exchange through its whole round: loading, sailing, being sped up for
 * diamonds and paying its reward. The screens are driven by clicks, and the goods are then counted
 * on the server, so a display that is right over a wrong balance still fails. Balances taken at
 * the start serve as the base for the later sums.
 */
using Common.Goods;
using Server.Players;

namespace Journeys.Trade;

public sealed class ExchangeJourneys
{
    const int Bread = 703000001;
    const int Kelp = 700000001;
    const string Ship = "Exchange";

    [Fact]
    public void A_ship_is_loaded_with_the_slider_sails_is_brought_in_for_diamonds_and_its_reward_is_claimed()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 15;
            player.Give(Bread, 60);
            player.Give(Kelp, 30);
        });
        var (coins, diamonds) = (Count(game, GoodsConverter.GOLD), Count(game, GoodsConverter.DIAMOND));
        game.Click("Hud/Menu").Click("HomeMenu/Exchange").WaitForText("ExchangeMap/Exchange1/Time", "99d+").Picture("exchange-map");
        game.Click("ExchangeMap/Exchange1").WaitForText($"{Ship}/Fill/Score", "0/1000").Picture("exchange");
        Assert.False(game.Sees($"{Ship}/Sail"));

        // Bread is worth 20 a unit: the board offers all 60 held, loaded once the slider is set to 10.
        game.Click($"{Ship}/Material{Bread}");
        // Most stops at 50 although 60 are held, because 50 units at 20 points fill the ship's
        // 1000.
        game.WaitForText("LoadingBoard/AmountPicker/Count", "1").Click("LoadingBoard/Most").WaitForText("LoadingBoard/AmountPicker/Count", "50");
        game.Picture("exchange-loading-board");
        // Forty clicks bring the amount from 50 down to 10, worth 10 × 20 = 200 points.
        for (var unit = 50; unit > 10; unit--)
            game.Click("LoadingBoard/AmountPicker/Less");
        game.WaitForText("LoadingBoard/Value", "200/1000").Click("LoadingBoard/AmountPicker/Confirm");
        // The new score is waited for before the server's count is read; 60 held less 10 loaded
        // leaves 50.
        game.WaitForText($"{Ship}/Fill/Score", "200/1000").WaitForText("LoadingBoard/AmountPicker/Count", "0");
        Assert.Equal(50, Count(game, Bread));
        game.Click("LoadingBoard/Close").WaitFor($"{Ship}/Sail");

        game.Click($"{Ship}/Sail").WaitFor($"{Ship}/SpeedUp").Picture("exchange-underway");
        game.Click($"{Ship}/SpeedUp").Click("Dialog/Confirm").WaitFor($"{Ship}/Claim");
        Assert.Equal(diamonds - 30, Count(game, GoodsConverter.DIAMOND));
        game.Click($"{Ship}/Claim").WaitForText($"{Ship}/Fill/Score", "0/1000");
        // The claim adds 600 gold and 5 diamonds: after the 30 spent on speeding up, the balance
        // stands 25 below the start.
        Assert.Equal((coins + 600, diamonds - 25), (Count(game, GoodsConverter.GOLD), Count(game, GoodsConverter.DIAMOND)));

        // The rewards window shows the ranks and each material's points.
        game.Click($"{Ship}/Rewards").WaitFor("Rewards/RankRewardSlot").Picture("exchange-rewards");
        game.Click("Rewards/Tabs/Tab1").WaitFor("Rewards/PointBody").Click("Rewards/Close");
        game.Click($"{Ship}/SuperStars").WaitFor("SuperStars/Star1/Rank").Click("SuperStars/Close");
    }

    static int Count(Journey game, int goodsId) => game.FromServer(player => player.Count(goodsId));
}
