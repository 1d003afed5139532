/*
 * Performs a factory speed-up and a level-up in the running game and reads what the client
 * recorded in the shared analytics list. The events are checked by name, parameter order and
 * value, and at the end each recorded session must end in the player's name.
 */
using Engine.Services;

namespace Journeys.Events;

public sealed class AnalyticsJourneys
{
    const int Farm = 100000001;

    [Fact]
    public void A_factory_speed_up_and_a_level_up_reach_the_local_analytics_service_under_the_players_name()
    {
        using var game = Journey.InTown(player => player.Level = 8);
        game.ClickObject(Farm).Click("Product4").WaitFor("Slot0/SpeedUp").Wait(1);
        game.Click("Slot0/SpeedUp").WaitForText("finish right now").Click("Dialog/Confirm").Click("Factory/Close");

        var speedUp = Assert.Single(Analytics.Recorded, each => each.Name == "factory_product_cooldown");
        Assert.Equal(["currencyIdInt", "amountInt", "secondsInt"], speedUp.Parameters.Select(entry => entry.Key));
        Assert.Equal(900000006, speedUp.Parameters[0].Value);
        // The seconds left depend on how long the clicks took, so a range is checked; the cast
        // also demands that the value was recorded as an int.
        Assert.InRange((int)speedUp.Parameters[2].Value, 1, 600);

        // Gives just the experience missing to level 9: with a threshold of 1000 and 700 earned,
        // that would be 300.
        game.OnServer(player => player.Give(
            Common.Goods.GoodsConverter.Exp, player.Tables["def_user_level_def"].Get("level_id", 9)["min_value"] - player.Exp));
        game.WaitUntil(() => Analytics.Recorded.Any(each => each.Name == "level_up"), "the level-up event");
        var levelUp = Analytics.Recorded.First(each => each.Name == "level_up");
        Assert.Equal("levelInt", levelUp.Parameters.Single().Key);
        Assert.Equal(9, levelUp.Parameters.Single().Value);
        Assert.All(Analytics.Recorded, each => Assert.EndsWith($"/{Game.User.Player.Instance.Username()}", each.Session));
    }
}
