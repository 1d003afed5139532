using Common.Goods;
using Server.Players;
using Harness;
using Server.Storage;

namespace Journeys.Fish;

/// <summary>The aquarium, entered from its building in the town.</summary>
public sealed class AquariumJourneys
{
    const int Reef = 101000001;
    const int Flakes = 702000001;
    const int Clown = 300000001;
    const int Puffer = 301000001;
    const int Angel = 304000001;
    const int Turtle = 306000001;
    const int Working = 1;



    [Fact]
    public void Hungry_fish_eat_the_pellets_dropped_on_the_water_and_go_to_work_and_the_stock_and_countdown_survive_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(Flakes, 6);
            player.AddFish(Clown);
            player.AddFish(Puffer);
            player.AddFish(Angel);
            player.AddFish(Turtle);
        });
        var stock = game.FromServer(player => player.Count(Flakes));

        game.ClickObject(Reef).WaitFor("Aquarium/Tank").Wait(2).Picture("aquarium", settle: 1);
        game.Click("Header/Feed");
        var water = NodeQuery.ScreenArea(game.Find("Aquarium/Tank"));
        for (var drop = 0; drop < 8; drop++)
            game.ClickAt(new Vector2(water.X + water.Width * (drop + 1) / 10, water.Top - 90)).Wait(.1f);
        game.Wait(.6f).Picture("aquarium-feeding", settle: .2f);

        game.WaitUntil(() => AtWork(game).Count >= 2, "fish at work", seconds: 60);
        var left = game.Find("FoodCount").Get<Engine.Widgets.Label>().Text;
        Assert.True(int.Parse(left) < stock - 4, $"{left} of {stock} left");
        game.WaitUntil(() => game.FromServer(player => player.Count(Flakes)).ToString() == left, "the pellets paid");
        game.WaitUntilGone("Tank/Feed").Wait(.5f);
        var working = AtWork(game);
        game.Click("Aquarium/Close").WaitUntilGone("Aquarium");

        game.Relaunch().ClickObject(Reef).WaitFor("Aquarium/Tank").WaitForText("FoodCount", left);
        Assert.Equal(working, AtWork(game));
    }

    static List<int> AtWork(Journey game) => game.FromServer(player =>
        player.Rows(RecordKeys.Fish).Where(fish => fish["se"] == Working).Select(fish => fish.Key).Order().ToList());

    static Row Row(Journey game, int id) => game.FromServer(player => player.Rows(RecordKeys.Fish).Get(id));
}
