using Common.Goods;
using Game.Fish.Aquarium.Actors;
using Game.Fish.Show;
using Game.Framework.SceneLoading;
using Harness;
using Server.Players;

namespace Journeys.Fish;

/// <summary>The fish quiz show, entered from the mini-game hub.</summary>
public sealed class FishShowJourneys
{
    const int NoModifier = 0;
    const int BlackFish = 1;
    const int Bomb = 2;

    [Fact]
    public void Three_sequences_repeated_in_order_win_the_show_and_its_reward_survives_a_relaunch()
    {
        using var game = Journey.InTown(player => player.Level = 20);
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));

        Enter(game);
        Assert.Equal(NoModifier, Handler(game).FishShowMain.ItemGoodsId);
        Assert.Equal(12, game.FindAll("Show/Fish").SelectMany(fish => fish.FindAllBelow<FishMc>()).Count());
        game.WaitFor("Questions/QuestionSlot").Wait(.4f).Picture("fish-show-question", settle: .1f);

        // Touches while the fish are being shown count for nothing.
        Touch(game, Handler(game).FishShowMain.QuestionModel.GetQuestions(0).AnswerList[0]);
        Assert.Equal(0, Handler(game).FishShowMain.QuestionModel.GetQuestions(0).Position);

        // From the second right fish of a question on, the combo label pops up.
        var combos = 0;
        Handler(game).OnPicked += right => combos += right > 1 && game.Find("Show/Combo").Active ? 1 : 0;
        for (var round = 0; round < 3; round++)
            Answer(game, round);
        game.WaitFor("Win/Exit").Wait(.6f).Picture("fish-show-won", settle: .1f);
        Assert.True(combos > 0);
        Assert.Single(game.FindAll("Win/Praises/Praise"), praise => praise.IsShown);
        Assert.Empty(game.FindAll("Show/Combo"));
        Assert.Equal(3, Handler(game).Questions.Round);
        Assert.Equal(gold + 300, game.FromServer(player => player.Count(GoodsConverter.GOLD)));
        game.Click("Win/Exit").WaitUntilGone("FishShow");
        game.Click("MiniGames/Close").WaitUntilGone("MiniGames/Games");

        game.Relaunch();
        Assert.Equal(gold + 300, Game.User.Player.Instance.GetPlayerBank().FindByGoodsId(GoodsConverter.GOLD));
    }

    [Fact]
    public void A_wrong_fish_the_clock_and_the_bomb_each_lose_the_show_once_and_black_fish_light_up_when_touched()
    {
        using var game = Journey.InTown(player => player.Level = 20);

        // A wrong fish: the show ends there, and later touches are ignored.
        Enter(game);
        WaitForAnswers(game, 0);
        var model = Handler(game).FishShowMain.QuestionModel;
        var wrong = model.fishCategory.First(kind => kind != model.GetQuestions(0).GetCurrentAnswer());
        Touch(game, wrong);
        game.WaitFor("Lose/Exit").Picture("fish-show-lost", settle: .5f);
        Assert.True(Handler(game).Ended);
        game.Click("Lose/Exit").WaitUntilGone("FishShow");

        // Black fish: every fish is a silhouette until touched in its turn.
        Enter(game);
        Assert.Equal(BlackFish, Handler(game).FishShowMain.ItemGoodsId);
        WaitForAnswers(game, 0);
        Assert.All(Fish(game), fish => Assert.Equal(FishShowChangeColor.Black, fish.Mc.Color));
        var right = Touch(game, Handler(game).FishShowMain.QuestionModel.GetQuestions(0).GetCurrentAnswer());
        Assert.Equal(Color.White, right.Mc.Color);
        game.Wait(1).Picture("fish-show-black", settle: .1f);

        // The clock runs out: lost, once.
        game.Wait(70).WaitFor("Lose/Exit").Wait(.6f);
        Assert.Equal(2, game.Stage.Log.Lines.Count(line => line.Contains("FishShowHandler:: Send to server")));
        game.Click("Lose/Exit").WaitUntilGone("FishShow");

        // The bomb, touched, goes off and loses the show.
        Enter(game);
        Assert.Equal(Bomb, Handler(game).FishShowMain.ItemGoodsId);
        game.WaitUntil(() => NodeQuery.PointOn(game.Find("Bombs/Bomb/Hit")) is not null, "the bomb in reach");
        game.Picture("fish-show-bomb", settle: .1f);
        game.Tap(game.Find("Bombs/Bomb/Hit")).WaitFor("Lose/Exit").Wait(.6f);
        game.Click("Lose/Exit").WaitUntilGone("FishShow");
    }

    [Fact]
    public void The_back_key_does_nothing_in_the_show_and_the_town_gets_its_buttons_back_even_when_the_hub_went_first()
    {
        using var game = Journey.InTown(player => player.Level = 20);
        Enter(game);
        WaitForAnswers(game, 0);
        game.Press(Key.Escape).Wait(.5f);
        Assert.True(LoadingSceneManager.Instance.Contains(EScene.MiniGameSelectorScene) && !Handler(game).Ended, "The back key reached the hub under the show.");

        // The hub goes while the show plays; the show, given up, leaves the town with its buttons.
        LoadingSceneManager.Instance.UnloadScene(EScene.MiniGameSelectorScene);
        LoadingSceneManager.Instance.UnloadScene(EScene.MiniGame1Scene);
        game.WaitUntil(() => !LoadingSceneManager.Instance.Contains(EScene.MiniGame1Scene), "the hub gone").Click("FishShow/Close").WaitFor("Lose/Exit").Wait(1).Click("Lose/Exit").WaitUntilGone("FishShow");
        game.WaitFor("Hud/Menu");
    }

    static void Enter(Journey game)
    {
        if (!game.Sees("FishShowMode/Enter"))
            game.Click("Hud/Menu").Click("HomeMenu/MiniGames");
        game.WaitFor("FishShowMode/Tries").Click("FishShowMode/Enter");
        game.WaitUntil(() => Scenes.FindAll<FishShowHandler>().FirstOrDefault()?.FishShowMain.QuestionModel.questionList.Count == 3, "the show dealt");
    }

    static FishShowHandler Handler(Journey game) => Scenes.FindAll<FishShowHandler>().Single();

    static List<FishMc> Fish(Journey game) => [.. game.FindAll("Show/Fish").SelectMany(fish => fish.FindAllBelow<FishMc>())];

    static void WaitForAnswers(Journey game, int round) =>
        game.WaitUntil(() => Handler(game).TouchEnable && Handler(game).Questions.Round == round, $"the answers of question {round + 1}", seconds: 30);

    /// <summary>
    /// Taps the answers in order; each tap that lands moves the question on by one. A fish that another swims over
    /// between the press and the release takes no click, so such a tap is made again; one that loses the show fails.
    /// </summary>
    static void Answer(Journey game, int round)
    {
        WaitForAnswers(game, round);
        var question = Handler(game).FishShowMain.QuestionModel.GetQuestions(round);
        foreach (var kind in question.AnswerList.ToList())
        {
            var position = question.Position;
            for (var taps = 0; question.Position == position; taps++)
            {
                Assert.True(taps < 5, $"Five taps on a fish {kind} did not move question {round + 1} on.");
                Touch(game, kind);
                Assert.False(Handler(game).Ended && question.Position == position, $"A tap on a fish {kind} lost the show.");
            }
        }
    }

    /// <summary>Taps a fish of a kind that is not lit from a touch just before, where it swims at that moment.</summary>
    static FishMc Touch(Journey game, int kind)
    {
        FishMc? fish = null;
        game.WaitUntil(() =>
        {
            fish = Fish(game).FirstOrDefault(one => one.GoodsId == kind && one.Mc.Color != Color.White && NodeQuery.PointOn(one.Mc.Node) is not null);
            return fish is not null;
        }, $"a fish {kind} to touch");
        game.Tap(fish!.Mc.Node).Wait(.1f);
        return fish;
    }
}
