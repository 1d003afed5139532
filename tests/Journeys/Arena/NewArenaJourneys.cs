using Game.User.Fish;
using Server.Players;

namespace Journeys.Arena;

public sealed class NewArenaJourneys
{
    const int ArenaLevel = 20;

    static readonly int[] Kinds = [304000001, 305000001, 306000001, 307000001, 308000001, 309000001];

    [Fact]
    public void A_newcomer_fills_the_arena_line_up_then_meets_and_compares_rivals()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = ArenaLevel;
            foreach (var kind in Kinds)
                player.AddFish(kind);
        });
        game.Click("Hud/Menu").Click("HomeMenu/Arena").WaitFor("Arena/LineUpTab/TeamUp/Position1").Wait(.5f).Picture("arena-line-up");

        // Closing an incomplete line-up keeps the tab up and says why.
        game.Click("LineUpTab/TeamUp/Done").WaitForText("Fill all six places of your line-up to enter the arena.");
        foreach (var pk in Strongest(6))
            game.Click($"LineUpTab/TeamUp/Fish{pk}");
        game.Click("LineUpTab/TeamUp/Done").WaitUntilGone("Arena/LineUpTab/TeamUp/Done");
        game.WaitUntil(() => game.TextOf("Competitors/Competitor1/Nickname") != "", "the rivals").Wait(.5f).Picture("arena-rivals");

        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Arena").WaitUntil(() => game.TextOf("Competitor1/Nickname") != "", "the rivals");
        Assert.False(game.Sees("Arena/LineUpTab/TeamUp/Done"));
        var before = Names(game);
        game.Click("Competitors/Refresh").Wait(.5f);
        game.Click("Competitor1").WaitFor("Combatant/Close").Wait(.5f).Picture("arena-compare");
        Assert.Equal(Journey.Nickname, game.TextOf("Combatant/Alpha/Nickname"));
        Assert.True(game.Sees("Combatant/Alpha/Fish6") && game.Sees("Combatant/Beta/Fish6"));
        Assert.Equal(game.TextOf("Competitor1/Nickname"), game.TextOf("Combatant/Beta/Nickname"));
        game.Click("Combatant/Close").WaitUntilGone("Combatant/Close");
        Assert.NotEmpty(before);
    }

    static IEnumerable<int> Strongest(int count) =>
        Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values.DistinctBy(fish => fish.FishId).Select(fish => fish.Id).Take(count);

    static List<string> Names(Journey game) =>
        [.. Enumerable.Range(1, 3).Select(slot => game.TextOf($"Competitor{slot}/Nickname"))];
}
