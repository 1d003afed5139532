/*
 * Guesses the recipe of a dish, cooks the dish and checks after a relaunch that it is still known.
 * A failed guess must leave no row in the restaurant's log, and kelp is taken by the cooking, not
 * by the research; both are read from the server.
 */
using Common.Goods;
using Server.Players;

namespace Journeys.Fish;

/// <summary>The floating restaurant, opened from the home menu.</summary>
public sealed class RestaurantJourneys
{
    const int Kelp = 700000001;
    const int Strawberry = 700000005;
    const int Wheat = 700000004;
    const int KelpSalad = 710000006;

    [Fact]
    public void A_dish_is_researched_by_guessing_its_recipe_and_then_cooked_and_stays_known()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(new Amount(Kelp, 6), new Amount(Strawberry, 2), new Amount(Wheat, 3));
        });

        // Read from the server instead of taken as 6 and 2, so the checks hold even if the player
        // had some before.
        var (kelp, berries) = game.FromServer(player => (player.Count(Kelp), player.Count(Strawberry)));
        game.Click("Hud/Menu").Click("HomeMenu/Restaurant").WaitFor("Restaurant/Dishes0/Dish0").Wait(.5f).Picture("restaurant", settle: 1);
        game.Click("Dish0").WaitFor("Restaurant/Research").Picture("restaurant-dish");
        game.Click("Restaurant/Research").WaitFor("ResearchPanel/Guess1").Wait(.5f);

        // Wheat is not in the salad, so that guess fails; kelp and strawberry are right.
        game.Click($"Material{Kelp}").Click($"Material{Wheat}").Picture("restaurant-research", settle: .5f);
        game.Click("TryRecipe").WaitFor("Bubble");
        Assert.False(game.FromServer(player => player.Rows(RecordKeys.FloatingRestaurantLog).Any()));
        // The kelp stays chosen after the failure. Guess1 is the second pick, counted from 0, so
        // the tap clears the wheat and makes room for the strawberry.
        game.Click("Guess1").Click($"Material{Strawberry}").Click("TryRecipe");
        game.WaitUntilGone("ResearchPanel").WaitFor("Restaurant/Cook");
        Assert.Equal(kelp, game.FromServer(player => player.Count(Kelp)));

        game.Click("Restaurant/Cook").WaitUntil(() => game.FromServer(player => player.Count(KelpSalad)) == 1, "the salad");
        // The salad takes 3 kelp and 1 strawberry: 6 and 2 would become 3 and 1.
        Assert.Equal((kelp - 3, berries - 1), game.FromServer(player => (player.Count(Kelp), player.Count(Strawberry))));

        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Restaurant").WaitFor("Restaurant/Dishes0/Dish0").Click("Dish0");
        game.WaitFor("Restaurant/Cook").Click("Restaurant/Close").WaitUntilGone("Restaurant/Cook");
    }
}
