/*
 * Plays a new player's opening minutes in one go: buying a bakery, producing at the farm while it
 * is built, opening it, levelling up with its bread and collecting a cart's takings. Each step
 * lives on the one before, so the coins and experience checked along the way form one running
 * account.
 */
using Game.Town.Buildings;

namespace Journeys.Town;

public class FirstMinutesJourney
{
    const int Farm = 100000001;
    const int Bakery = 100000003;
    const int IceCreamCart = 200000001;
    const int Bread = 703000001;
    const string Tip = "CollectionTip/Collect";

    [Fact]
    public void A_newcomer_buys_produces_earns_and_levels_up_within_five_minutes()
    {
        using var game = Journey.InTown();
        // Taken from the game's clock, so the five minutes checked at the end are game time,
        // however fast the test itself runs.
        var start = game.Stage.Clock.GetUtcNow();

        game.OpenStore("Factories").TakeFromStore(Bakery).PlaceAt(72, 17).WaitForText("Hud/Coin", "1,200");
        Produce(game, Farm, "Product1").WaitForText("Hud/Exp", "2/4");
        // The finished bakery is still wrapped; the click opens it, and only then can it take
        // orders.
        game.WaitUntil(() => game.Objects(Bakery) is [BuildingOpening], "the bakery to be built").ClickObject(Bakery);
        game.WaitUntil(() => game.Objects(Bakery) is [BuildingFactoryEntity], "the bakery to open");

        // The wheat has cost 10 coins, and the new level brings 200.
        Produce(game, Bakery, "Product0").WaitForText("Hud/Player/Level", "2").WaitForText("Hud/Coin", "1,390");
        game.WaitFor("LevelUp/Reward").Picture("first-level-up").Click("LevelUp/Close").WaitUntilGone("LevelUp");

        game.ReachObject(IceCreamCart);
        game.WaitFor("PuncarClock/Takings", seconds: 60).ClickObject(IceCreamCart);
        // The cart's takings are the 60 between 1,390 and 1,450.
        game.WaitForText("Hud/Coin", "1,450").WaitForText("Hud/Exp", "4/10").Picture("first-takings");

        Assert.InRange(game.Stage.Clock.GetUtcNow() - start, TimeSpan.Zero, TimeSpan.FromMinutes(5));
        Assert.Equal((2, 2), game.FromServer(player => (player.Count(Bread), player.Level)));
        Assert.Empty(game.Differences());
    }

    /// <summary>Orders the product twice, waits for both and collects them.</summary>
    static Driver Produce(Journey game, int factory, string product)
    {
        // The queue works in order, so once the second slot is done the first is done as well, and
        // one click on the tip collects both.
        game.ClickObject(factory).Click(product).WaitFor("Slot0/Icon").Click(product).WaitFor("Slot1/Done", seconds: 40);
        return game.Click("Factory/Close").Click(Tip).WaitUntilGone(Tip);
    }
}
