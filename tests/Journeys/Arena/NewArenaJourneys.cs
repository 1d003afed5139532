/*
 * Drives the arena as a player would: each test prepares an account through the server's Player,
 * clicks in from the home menu and judges by what the screen shows. Reads follow a wait, because
 * rivals, boards and results turn up some time after the click that asks for them. FieldLineUp
 * spares the later tests the six places that the first one fills by hand. Relaunching and reading
 * again tells a kept result from one that merely stood on the screen.
 */
using Common.Wire;
using Game.Framework.Localisation;
using Game.User.Fish;
using Server.Players;

namespace Journeys.Arena;

public sealed class NewArenaJourneys
{
    const int ArenaLevel = 20;

    /// <summary>
    /// One fish kind for each place of the line-up; FieldLineUp places them by index, so the first
    /// goes to d1 and the last to d6.
    /// </summary>
    static readonly int[] Kinds = [304000001, 305000001, 306000001, 307000001, 308000001, 309000001];

    [Fact]
    public void A_newcomer_fills_the_arena_line_up_then_meets_and_compares_rivals()
    {
        // The fish are owned but not placed, so the arena opens on its line-up tab.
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

        game.Click("Arena/Guide").WaitFor("Guide/Page0").Click("Guide/Tab2").WaitFor("Guide/Page2");
        Assert.False(game.Sees("Guide/Page0"));
        game.Click("Guide/Close").WaitUntilGone("Guide/Page2");

        // The arena's board is its ladder: the computer players above, the newcomer below them.
        game.Click("Arena/LeaderboardTab").WaitUntil(() => game.Find("Rankings/Board4/Ranks/List").Children.Count > 16, "the arena board");
        game.WaitForText("Admiral Pearl").Picture("arena-board");
        // Row 1 is a computer player's. Seeing its nickname first proves that the row is there,
        // without which the missing buttons would prove nothing.
        Assert.True(game.Sees("Board4/Ranks/List/1/Nickname"));
        Assert.False(game.Sees("Board4/Ranks/List/1/Visit") || game.Sees("Board4/Ranks/List/1/AddFriend"));
        game.Click("Rankings/Close").WaitUntilGone("Rankings/Board4");
    }

    [Theory]
    [InlineData(30, 5, true)]
    [InlineData(1, 1, false)]
    public void A_battle_is_replayed_card_by_card_and_its_result_is_kept(int level, int stars, bool wins)
    {
        using var game = Journey.InTown(player => FieldLineUp(player, level, stars));
        game.Click("Hud/Menu").Click("HomeMenu/Arena").WaitUntil(() => game.TextOf("Competitor1/Nickname") != "", "the rivals");
        // Noted before the battle: a win must change the rank, while a defeat must leave the same
        // three rivals.
        var (rank, rivals) = (game.TextOf("Profile/Rank"), Names(game));
        var rival = game.TextOf("Competitor1/Nickname");

        game.Click("Competitor1").Click("Combatant/Battle").WaitFor("NewBattleScene/Card1").Wait(2).Picture("arena-battle");
        Assert.Equal(rival, game.TextOf("BetaTeam/Nickname"));
        // The replay runs to its end without a skip, hence the long limit.
        game.WaitFor(wins ? "BattleWinnerView" : "BattleLoserView", seconds: 120).Wait(1).Picture(wins ? "arena-won" : "arena-lost");
        var panel = wins ? "BattleWinnerView" : "BattleLoserView";
        Assert.All(Enumerable.Range(1, 7), contest => Assert.True(game.Sees($"{panel}/Row{contest}")));

        game.Click("Result/Continue").WaitUntilGone("NewBattleScene").Wait(1);
        // A battle costs one energy, won or lost.
        Assert.Equal("9/10", game.TextOf("Profile/Energy/Counter"));
        if (wins)
            game.WaitUntil(() => game.TextOf("Profile/Rank") != rank, "a better rank");
        else
            Assert.Equal(rivals, Names(game));

        // The challenge counts towards the first milestone, which is claimed and stays claimed.
        game.Click("Milestones/Reward1/Button").WaitFor("Milestones/Reward1/Collected");
        // Read again after the battle, since a win has replaced the rank noted at the start.
        var kept = game.TextOf("Profile/Rank");
        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Arena").WaitFor("Milestones/Reward1/Collected");
        Assert.Equal((kept, "9/10"), (game.TextOf("Profile/Rank"), game.TextOf("Profile/Energy/Counter")));
    }

    [Fact]
    public void Energy_is_bought_only_when_a_battle_is_out_of_reach()
    {
        using var game = Journey.InTown(player =>
        {
            FieldLineUp(player, level: 1, stars: 1);
            player.Give(Common.Goods.GoodsConverter.DIAMOND, 50);
            // With one energy left a battle is still within reach, so the first try to buy must be
            // turned down.
            player.Rows(RecordKeys.Arena).GetOrAdd(player.Id)["v"] = 1;
        });
        game.Click("Hud/Menu").Click("HomeMenu/Arena").WaitFor("Profile/AddEnergy").Wait(.5f);
        // The pause gives a dialog time to open; without it the check below could pass too early.
        game.Click("Profile/AddEnergy").Wait(.5f);
        Assert.False(game.Sees("Dialog/Confirm"));

        // The last energy goes on a battle, which is skipped to its end.
        game.Click("Competitor1").Click("Combatant/Battle").Click("NewBattleScene/Skip").Click("Result/Continue");
        game.WaitUntilGone("NewBattleScene").WaitForText("Profile/Energy/Counter", "0/10");
        // A purchase adds five, from 0 to 5. The 21 minutes below then hold two full steps of ten,
        // which makes 7.
        game.Click("Profile/AddEnergy").Click("Dialog/Confirm").WaitForText("Profile/Energy/Counter", "5/10");
        Assert.Equal("5/10", game.TextOf("Competitors/Energy/Counter"));

        // Energy also comes back by itself, one every ten minutes.
        game.Relaunch(TimeSpan.FromMinutes(21)).Click("Hud/Menu").Click("HomeMenu/Arena").WaitForText("Profile/Energy/Counter", "7/10");
    }

    /// <summary>The arena's rivals, the comparison of two line-ups, its guide and its board, in the languages other than English.</summary>
    [Theory]
    [InlineData(LangEntity.LanguageType.Tw)]
    [InlineData(LangEntity.LanguageType.Cn)]
    [InlineData(LangEntity.LanguageType.Jp)]
    public void The_arena_fits_in_every_language(LangEntity.LanguageType language)
    {
        var lang = $"{language}".ToLowerInvariant();
        using var game = Journey.InTown(player => FieldLineUp(player, 10, 2));
        LocalizationUtils.Store(language);
        game.Relaunch();

        game.Click("Hud/Menu").Click("HomeMenu/Arena").WaitUntil(() => game.TextOf("Competitor1/Nickname") != "", "the rivals");
        game.Wait(.5f).Picture($"arena-rivals-{lang}");
        game.Click("Competitor1").WaitFor("Combatant/Close").Wait(.5f).Picture($"arena-compare-{lang}");
        game.Click("Combatant/Close").WaitUntilGone("Combatant/Close");
        game.Click("Arena/Guide").WaitFor("Guide/Page0").Picture($"arena-guide-{lang}");
        game.Click("Guide/Tab2").WaitFor("Guide/Page2").Picture($"arena-guide-rules-{lang}").Click("Guide/Close").WaitUntilGone("Guide/Page2");
        game.Click("Arena/LeaderboardTab").WaitUntil(() => game.Find("Rankings/Board4/Ranks/List").Children.Count > 16, "the arena board");
        game.Wait(.5f).Picture($"arena-board-{lang}");

        // The board covers the arena's title: nothing of it shows above or beside the board's own.
        var (board, arena) = (NodeQuery.ScreenArea(game.Find("Rankings/Title").Parent!), NodeQuery.ScreenArea(game.Find("Arena/Title").Parent!));
        // Screen space grows upwards, so Top is the larger y. One unit of overhang is allowed:
        // with the board's top at 700, an arena top of 701 passes and 702 fails. The lower edge is
        // left unchecked.
        Assert.True(arena.Top <= board.Top + 1 && arena.X >= board.X - 1 && arena.Right <= board.Right + 1, $"The arena's title {arena} shows beside the board's {board}.");

        // The board's own tabs stand below the feet of the tabs above them.
        var feet = game.FindAll("Rankings/Tabs/Off/Shape").Where(NodeQuery.IsVisible).Select(NodeQuery.ScreenArea).ToList();
        var own = NodeQuery.ScreenArea(game.Find("Board4/Selector"));
        // Without any feet the next check would pass on an empty list.
        Assert.NotEmpty(feet);
        // Y is a foot's lower edge. A foot fails only if it overlaps the selector and reaches more
        // than one unit below its top: with that top at 500, 499 passes and 498 fails.
        Assert.DoesNotContain(feet, foot => foot.Overlaps(own) && foot.Y < own.Top - 1);
    }

    /// <summary>A player who may enter the arena, with a full line-up of fish of one level.</summary>
    static void FieldLineUp(Player player, int level, int stars)
    {
        player.Level = ArenaLevel;
        var team = player.Rows(RecordKeys.Teams).Get(2);
        foreach (var (position, kind) in Kinds.Index())
        {
            var fish = player.AddFish(kind);
            (fish["lv"], fish["a"]) = (level, stars);
            // Places count from 1 and the index from 0. The team refers to the fish's own record
            // key, not its kind, so the fish has to be added first.
            team[$"d{position + 1}"] = fish.Key;
        }
    }

    /// <summary>
    /// Takes the first fish of each kind in the order the record yields them, without comparing
    /// strength. The answers are record ids, as the Fish widgets are named by them. The full name
    /// picks the client's Player, because the short one means the server's here.
    /// </summary>
    static IEnumerable<int> Strongest(int count) =>
        Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values.DistinctBy(fish => fish.FishId).Select(fish => fish.Id).Take(count);

    /// <summary>
    /// Copied into a list at once, so that names noted before a battle stay as they were when the
    /// screen changes.
    /// </summary>
    static List<string> Names(Journey game) =>
        [.. Enumerable.Range(1, 3).Select(slot => game.TextOf($"Competitor{slot}/Nickname"))];
}
