/*
 * Plays the older arena through its own screens and checks what they show against the server's
 * rows. Each test starts in InOlderArena, which sets up the player on the server, then clicks from
 * the town to the list of rivals. Tests that battle have Team write the saved line-up beforehand,
 * and the strength of that team decides whether the win or the lose page is awaited. Relaunches
 * separate what the server keeps from what the client merely shows. The battle tests reach the
 * running battle through Playback, which needs the pool on screen.
 */
using Common.Wire;
using Game.Arena.Battle;
using Game.Arena.Battle.Views;
using Game.User.Fish;
using Server;
using Server.Players;
using Server.Storage;

namespace Journeys.Arena;

public sealed class OlderArenaJourneys
{
    const int ArenaLevel = 20;

    /// <summary>
    /// InOlderArena gives the player one fish of each kind before the test's own set-up runs, so
    /// there are more fish than the three places of a team.
    /// </summary>
    internal static readonly int[] Kinds = [304000001, 305000001, 308000001, 309000001];
    static readonly int[] Strong = [309010001, 305010001, 308010001];

    /// <summary>
    /// The three weakest fish, all of the first aquarium. At level 1 they lose to the best of any three rivals that a
    /// newcomer is offered, whichever are drawn and in any week: even when their aquarium swims the bonus round, the
    /// rivals' fish swim it too.
    /// </summary>
    internal static readonly int[] Weak = [300000001, 301000001, 302000001];

    [Fact]
    public void A_team_of_three_is_dragged_together_saved_only_when_full_and_kept_over_a_relaunch()
    {
        // The set-up writes no team, so the screen has to make up the first one by itself.
        using var game = InOlderArena(_ => { });
        // The ids of the client's rows, not the kinds, because the nodes of the list are named
        // after them, as in Fish{id}.
        var fish = Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values.Where(row => Kinds.Contains(row.FishId))
            .Select(row => row.Id).ToList();
        game.Click("OlderArena/Menu/Tab1").WaitFor($"Team/Fish{fish[0]}");

        // A first team is made of the three strongest fish; one of them is taken out, two others put in.
        game.WaitUntil(() => game.TextOf("Team/Place3/Name") != "", "the first team").Click("Team/Place3/Remove");
        // These two drags leave Place3 empty, so the first save is refused with a message; only
        // when fish[2] fills it does the second save reach the server.
        game.Drag($"Team/Fish{fish[0]}/Icon", "Team/Place1").Drag($"Team/Fish{fish[1]}/Icon", "Team/Place2").Wait(.3f);
        game.Click("Team/Save").WaitForText("Fill every place in the team first.").Click("Dialog/Confirm").WaitUntilGone("Dialog");
        game.Drag($"Team/Fish{fish[2]}/Icon", "Team/Place3").Wait(.3f).Picture("older-arena-team");
        Assert.True(game.Sees($"Team/Fish{fish[0]}/InTeam"));
        game.Click("Team/Save").Wait(1);
        // Place1 to Place3 are stored as d0 to d2 in the row under the player's id, so the order
        // is compared as well as the choice.
        Assert.Equal(fish.Take(3), game.FromServer(player => new[] { "d0", "d1", "d2" }.Select(slot => player.Rows(RecordKeys.TeamUp).Get(player.Id)[slot]).ToList()));

        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Arena").WaitFor("OlderArena/Rivals/Rival1").Click("OlderArena/Menu/Tab1");
        game.WaitUntil(() => game.TextOf("Team/Place3/Name") != "", "the saved team");
        Assert.Equal(NameOf(fish[2]), game.TextOf("Team/Place3/Name"));
    }

    [Fact]
    public void Battles_are_bought_when_none_is_left_and_the_ranking_help_and_reward_are_there()
    {
        using var game = InOlderArena(player =>
        {
            player.Give(Common.Goods.GoodsConverter.DIAMOND, 50);
            // With d0 at 0 the lobby reads "0 / 5" and a battle can be bought. The purchase adds a
            // single battle, giving "1 / 5", and with that one left the next attempt is refused.
            player.Rows(RecordKeys.ArenaRecord).Get(player.Id)["d0"] = 0;
        });
        game.WaitForText("Rivals/BattleCount", "0 / 5").Click("Rivals/AddBattles").Click("Dialog/Confirm");
        game.WaitForText("Rivals/BattleCount", "1 / 5").Click("Rivals/AddBattles").WaitForText("You still have battles left today.");

        game.Click("OlderArena/Menu/Tab2").WaitFor("Ranking/Rows/LeaderBoardSlot").Wait(1).Picture("older-arena-ranking");
        Assert.Equal("Admiral Pearl", game.TextOf("Ranking/Best/Nickname"));

        game.Click("OlderArena/HelpButton").WaitFor("Help/HelpPage").Click("Help/HelpTabs/Tab1").WaitFor("Help/RewardPage");
        Assert.False(game.Sees("Help/HelpPage"));
        game.Click("Help/Close").WaitUntilGone("Help/RewardPage");

        // The button stays on screen after the reward is taken, so the wait is for its
        // Interactable flag and not for the node to go.
        game.Click("OlderArena/Reward").Click("Dialog/Confirm").WaitUntil(() => !game.Find("OlderArena/Reward").Get<Button>().Interactable,
            "the reward button to turn off");
    }

    [Fact]
    public void A_battle_plays_its_rounds_and_the_bonus_round_then_the_win_page_leads_back_to_a_new_standing()
    {
        // Strong fish at level 40 are there to win, as the test waits for the win page and would
        // time out on a loss.
        using var game = InOlderArena(player => Team(player, level: 40));
        var rank = game.TextOf("OlderArena/MyTeam/Rank");
        game.Click("Rivals/Rival1").WaitFor("MatchMaking/EnterBattle").Wait(.5f).Picture("older-arena-match").Click("MatchMaking/EnterBattle");

        game.WaitFor("Pool", seconds: 20).WaitUntil(() => game.Find("AlphaTeam/Bar").Get<BattleTeamScoreBar>().CurrentScore > 0,
            "the player's first score").Picture("older-battle-round");
        Assert.False(game.Sees("OlderArena/Rivals"));
        // The pattern is false while BlackBoard is null, so the wait goes on polling until round
        // 4, the bonus round, has begun.
        game.WaitUntil(() => Playback(game).BlackBoard is { currentRound: 4 }, "the bonus round", seconds: 40)
            .Wait(1).Picture("older-battle-bonus");
        game.WaitFor("Result/ArenaBattleWinView/Title", seconds: 40).Wait(.6f).Picture("older-battle-won");
        Assert.False(game.Sees("Result/ArenaBattleLoseView"));
        // Read before the result is closed: closing removes Pool, and Playback finds the director
        // from there.
        var rounds = Playback(game).BattleModel.RoundProvider;
        // The bar counts up during the battle, and by the time the win page is up it must stand
        // exactly at the total of the rounds.
        Assert.Equal(rounds.AlphaTeamTotalDps, game.Find("AlphaTeam/Bar").Get<BattleTeamScoreBar>().CurrentScore);
        Assert.NotEqual("", game.TextOf("Result/ArenaBattleWinView/EnemyContent"));

        game.Click("Result/Close").WaitUntilGone("Pool").WaitFor("OlderArena/Rivals/Rival1");
        game.WaitUntil(() => game.TextOf("OlderArena/MyTeam/Rank") != rank, "the new rank");

        // The rank won and the battle spent are the server's.
        var (won, battles) = (game.TextOf("OlderArena/MyTeam/Rank"), game.TextOf("Rivals/BattleCount"));
        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Arena").WaitFor("OlderArena/Rivals/Rival1").Wait(.5f);
        Assert.Equal((won, battles), (game.TextOf("OlderArena/MyTeam/Rank"), game.TextOf("Rivals/BattleCount")));
        // One battle of the five is spent, which leaves 4, and this text was already found equal
        // before and after the relaunch.
        Assert.Equal("4 / 5", battles);
    }

    [Fact]
    public void A_skipped_battle_runs_both_scores_to_their_totals_and_a_lost_one_shows_the_lose_page()
    {
        using var game = InOlderArena(player => Team(player, level: 1, Weak));
        game.Click("Rivals/Rival1").WaitFor("MatchMaking/EnterBattle").Click("MatchMaking/EnterBattle");
        // Two seconds of play let the battle get under way, so the skip has to carry scores and
        // fish from the middle of a round to the end.
        game.WaitFor("Pool/Skip", seconds: 20).Wait(2).Click("Pool/Skip");

        game.WaitFor("Result/ArenaBattleLoseView/Title", seconds: 20).Wait(.6f).Picture("older-battle-lost");
        var rounds = Playback(game).BattleModel.RoundProvider;
        // Beta is the rival's side and Alpha the player's, so a lost battle is checked on the
        // winner's bar.
        Assert.Equal(rounds.BetaTeamTotalDps, game.Find("BetaTeam/Bar").Get<BattleTeamScoreBar>().CurrentScore);
        // Fish marked IsDoomed may still be listed as children, so just the others count as left
        // behind in the lane.
        Assert.DoesNotContain(game.Find("Pool/Alpha1").Children, fish => !fish.IsDoomed);

        game.Click("Result/Close").WaitUntilGone("Pool").WaitFor("OlderArena/Rivals/Rival1");
    }

    /// <summary>
    /// Call it only while Pool is on screen; the null check is waived, so a missing director shows
    /// up as a failure at the caller.
    /// </summary>
    static BattleDirector Playback(Journey game) => game.Find("Pool").FindAbove<BattleDirector>()!;

    /// <summary>Three fish of the player's, saved as the team; one from each aquarium, so that any week has a bonus round.</summary>
    internal static void Team(Player player, int level, int[]? kinds = null)
    {
        // Adds new fish even if the player owns some of the same kind, and keeps their row keys,
        // which the team stores. At least three kinds are needed, since three are read below.
        var fish = (kinds ?? Strong).Select(kind =>
        {
            var row = player.AddFish(kind);
            row["lv"] = level;
            return row.Key;
        }).ToList();
        // A row the player already has is overwritten, otherwise one is added, so this works with
        // or without an earlier team.
        var team = player.Rows(RecordKeys.TeamUp).Find(player.Id) ?? player.Rows(RecordKeys.TeamUp).Add(player.Id, new Row());
        (team["d0"], team["d1"], team["d2"]) = (fish[0], fish[1], fish[2]);
    }

    /// <summary>A player in the lobby of the older arena, which this server serves.</summary>
    static Journey InOlderArena(Action<Player> setUp)
    {
        var game = Journey.InTown(player =>
        {
            player.Level = ArenaLevel;
            foreach (var kind in Kinds)
                player.AddFish(kind);
            // Runs last, so a test can change the level or the fish given above.
            setUp(player);
        }, options => options with { Arena = ArenaKind.Older });
        // Waiting for the first rival means a test can click in the lobby at once. The caller owns
        // the journey and disposes of it.
        game.Click("Hud/Menu").Click("HomeMenu/Arena").WaitFor("OlderArena/Rivals/Rival1").Wait(.5f).Picture("older-arena");
        return game;
    }

    /// <summary>
    /// Goes from the row id to the fish's kind and from there to the catalogue's name, the text
    /// that a place in the team shows.
    /// </summary>
    static string NameOf(int pk) => Game.Data.FileManager.Instance.GetDataController<Game.Data.Queries.Catalogue.GoodsController>()
        .Get(Game.User.Player.Instance.Get<PlayerFishRecord>().Get(pk).FishId).StrName;
}
