using Game.Battle.Turntable;
using Game.Battle.Turntable.Tiles;
using static Journeys.Battle.ShowJourneys;

namespace Journeys.Battle;

public sealed class RingJourneys
{
    const int Blue = 1;

    [Fact]
    public void Picking_the_teams_jewels_wins_the_ring_duel_and_its_stars_survive_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            FieldTeam(player, level: 10, stars: 1, 300000001);
            Reach(player, chapter: 1, level: 1);
        });
        OpenMap(game);
        game.Click("Level1/Pick").WaitFor("Info/Ring").Wait(.5f).Picture("ring-level-info");
        EnterRing(game, level: 1);
        game.Picture("ring");

        // A pick off the team's colour is a miss, and a round without a hit does not count.
        PickWhen(game, jewel => jewel != Blue);
        game.WaitFor("Turntable/Pools/Misses/Miss");
        Assert.Equal("4/4", game.TextOf("Turntable/Board/Rounds"));

        // Each blue jewel flies to the clownfish; when the round's picks are used up it shoots once for each.
        PickWhen(game, jewel => jewel == Blue);
        game.Wait(.2f).Picture("ring-jewel");
        while (game.TextOf("Turntable/Board/Picks") != "8")
            PickWhen(game, jewel => jewel == Blue);
        game.Wait(.5f).Picture("ring-shots");
        while (!game.Sees("Results/Win/Continue"))
            PickWhen(game, jewel => jewel == Blue);
        game.Wait(1).Picture("ring-won");

        // Won in the first round: three rounds were left, and so three stars.
        Assert.Equal(3, Stars(game, "1-1"));
        game.Click("Results/Win/Continue").WaitUntilGone("MariScene");
        game.WaitFor("MariStageScene/View/Map/Close");

        game.Relaunch();
        Assert.Equal((3, "4/5"), (Stars(game, "1-1"), Challenges(game, "1-1")));
        OpenMap(game, guideOnce: false);
        Assert.True(game.Sees("Level2/Pick"));
    }

    [Fact]
    public void A_ring_duel_is_lost_when_its_rounds_run_out_and_closes_when_its_time_is_up()
    {
        using var game = Journey.InTown(player =>
        {
            FieldTeam(player, level: 1, stars: 1, 300000001);
            Reach(player, chapter: 3, level: 6);
        });
        OpenMap(game);
        EnterRing(game, level: 6);

        // Leaving asks first, and sends nothing.
        game.Click("Turntable/Leave").Click("Dialog/Confirm").WaitUntilGone("MariScene");
        Assert.Equal(0, Stars(game, "3-6"));
        EnterRing(game, level: 6);

        // The switch picks by itself, at random, until the rounds are gone.
        game.Click("Controls/Switch").WaitFor("Controls/Autoing").Wait(3).Picture("ring-auto");

        // Switched off, it leaves the hit button within reach once any cooldown is over.
        game.Click("Controls/Switch").WaitUntilGone("Controls/Autoing").Wait(1).Click("Controls/Hit").Click("Controls/Switch");
        game.WaitFor("Results/Lose/Continue", seconds: 200).Picture("ring-lost");
        // The monster that got away is the one that was fought.
        var fought = game.FindAll("Monster").Select(node => node.Find<Game.Battle.Turntable.Monster.MonsterSwitch>()).OfType<Game.Battle.Turntable.Monster.MonsterSwitch>().Single();
        var away = game.Find("Results/Lose/Monster").Get<Engine.Figures.Figure>();
        Assert.Equal((fought.mcs[0].Figure.Skin, true), (away.Skin, away.Skin is { Length: > 0 }));
        Assert.Equal(0, Stars(game, "3-6"));
        game.Click("Results/Lose/Continue").WaitUntilGone("MariScene");

        // Nobody picks: no round ends, and the time runs out. The level's information is open again.
        game.Click("Info/Ring").WaitFor("Controls/Hit");

        // The monster's timed skill seals a tile of the ring for a while.
        var ring = game.Find("Turntable/Ring").Get<CompassTurntableManager>();
        game.WaitUntil(() => ring.CompassGridHandler.GetAttributes().Count > 0, "a skill on the ring", seconds: 40).Wait(.5f).Picture("ring-sealed");
        game.WaitFor("Dialog/Confirm", seconds: 140).Picture("ring-time-up");
        game.Click("Dialog/Confirm").WaitUntilGone("MariScene");
        Assert.Equal((0, "2/5"), (Stars(game, "3-6"), Challenges(game, "3-6")));
    }

    static void EnterRing(Journey game, int level)
    {
        if (!game.Sees("Info/Ring"))
            game.Click($"Level{level}/Pick");
        game.Click("Info/Ring").Wait(3);
        if (game.Sees("Guide/GotIt"))
            game.Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Wait(2);
    }

    /// <summary>Waits for the head to stand on a pickable jewel of that kind, and presses the hit button.</summary>
    static void PickWhen(Journey game, Func<int, bool> jewel)
    {
        var ring = game.Find("Turntable/Ring").Get<CompassTurntableManager>();
        game.WaitUntil(() => game.Sees("Results/Win/Continue")
            || (game.Sees("Controls/Hit") && ring.CompassGridHandler.FindAvailableByPosition(ring.Head) is { } tile && jewel(tile.JewelId)), "the head on the jewel");
        if (!game.Sees("Results/Win/Continue"))
            game.Click("Controls/Hit");
    }
}
