/*
 * Follows a building site from countdown to wrapped building to opened one, and the ways of
 * getting there: waiting, paying, or being away while the time runs out. Each test puts a site
 * into the player's saved town with StartSite before the game starts, then reads the stage from
 * the class of the object standing there: BuildingObject, BuildingOpening, and last the building's
 * own entity.
 */
using Game.Town.Buildings;
using Game.Town.Producers;
using Server.Players;

namespace Journeys.Town;

public sealed class ConstructionTests
{
    const int Bakery = 100000003;
    const int Cart = 200000002;

    [Theory]
    [InlineData(Bakery, typeof(BuildingFactoryEntity))]
    [InlineData(Cart, typeof(PunCarEntity))]
    public void A_site_counts_down_is_wrapped_and_opens_at_a_click(int goodsId, Type opened)
    {
        using var game = Journey.InTown(player => StartSite(player, goodsId, seconds: 12));

        game.ClickObject(goodsId).Picture($"site-{goodsId}", settle: 1);
        Assert.IsType<BuildingObject>(game.Object(goodsId));

        WaitFor(game, goodsId, typeof(BuildingOpening)).Picture($"wrapped-{goodsId}").ClickObject(goodsId);
        WaitFor(game, goodsId, opened).Picture($"opened-{goodsId}");
        // After a relaunch the town is built anew from the server's records, so the opening must
        // have been stored there.
        Assert.IsType(opened, game.Relaunch().Object(goodsId));
    }

    [Fact]
    public void A_site_can_be_finished_for_a_price()
    {
        // Ten minutes cost 10, and the long countdown ensures that the wrapped building can only
        // come from the payment.
        using var game = Journey.InTown(player => StartSite(player, Bakery, seconds: 600));
        game.WaitForText("BuildingIdentity/Price", "10").Click("BuildingIdentity/Finish").Click("Dialog/Confirm");
        WaitFor(game, Bakery, typeof(BuildingOpening));
        Assert.False(game.Sees("BuildingIdentity"));
    }

    [Fact]
    public void A_site_whose_time_ran_out_while_the_game_was_closed_is_wrapped()
    {
        using var game = Journey.InTown(player => StartSite(player, Bakery, seconds: 600));
        Assert.IsType<BuildingOpening>(game.Relaunch(away: TimeSpan.FromHours(1)).Object(Bakery));
    }

    [Fact]
    public void A_fixed_time_outlasts_the_countdown_s_ticks()
    {
        using var game = Journey.InTown(player => StartSite(player, Bakery, seconds: 70));
        // 600 seconds cost 10 and 70 cost 2, which fits one for each started minute. After the
        // wait of 15 about 55 seconds are left, which would make 1, so a price still at 2 shows
        // that the ticks no longer change the label.
        game.WaitForText("BuildingIdentity/Price", "2");

        ((BuildingObject)game.Object(Bakery)).identityComponent.SetFixTime("00:00:05");

        game.Wait(15);
        Assert.Equal(("00:00:05", "2"), (game.TextOf("BuildingIdentity/Clock"), game.TextOf("BuildingIdentity/Price")));
    }

    static void StartSite(Player player, int goodsId, int seconds)
    {
        // The end is set by the world's clock, which the game's waits and absences move on, not by
        // the machine's.
        var site = player.Place(goodsId, 67, 21);
        (site["se"], site.EndsAt) = (0, player.World.Now.AddSeconds(seconds));
    }

    /// <summary>
    /// Holds only when exactly one object has the id and its class is exactly the given one, so
    /// neither a moment with both the old and the new object nor a derived class passes.
    /// </summary>
    static Driver WaitFor(Journey game, int goodsId, Type kind) =>
        game.WaitUntil(() => game.Objects(goodsId) is [var only] && only.GetType() == kind, $"{goodsId} to be a {kind.Name}");
}
