/*
 * Opens features over the town and follows what happens to the town beneath, then checks the hint
 * dots on buttons. Scenes are registered with Builders under the name of their EScene value, which
 * is also the first part of the node paths the journeys wait for. Whether the town is frozen is
 * read from the main camera's IsRunning. AddHintedButton builds the button, its dot and the step
 * component for the hint journey.
 */
using Game.Framework.EventBus;
using Game.Framework.SceneLoading;
using Game.Tasks.Access;
using Game.UI.Kit;
using Game.UI.SceneParts;

namespace Journeys.Widgets;

public sealed class FeatureSceneJourneys
{
    [Fact]
    public void A_feature_opens_from_its_level_over_the_frozen_town_which_resumes_when_it_closes()
    {
        using var game = Journey.InTown(player => player.Level = 4);
        Builders.Current.AddScene(nameof(EScene.GashaScene), () =>
            FeatureFrame.Build(EScene.GashaScene, "Gacha", Ui.Well()).Sized(640, 400));
        var opener = SceneOpenHandler.Build(Ui.HudButton("ui/gift", "Gacha").Named("Feature"), EScene.GashaScene, level: 5);
        opener.removeScenes = [EScene.MailScene];
        game.Stage.Add(Ui.Canvas(Depth.Hud, opener.At(Anchor.Left, 24)));
        var camera = Camera.Main!;

        game.Click("Feature").WaitForText("Reach a higher level to open this.").Picture("feature-locked");
        Assert.False(game.Sees("GashaScene"));

        // Lowers the opener's level to the player's 4 instead of raising the player, which also
        // shows that an equal level is enough.
        opener.level = 4;
        // The three seconds let the refusal message pass before the next click and picture.
        game.Wait(3).Click("Feature").WaitFor("GashaScene/Panel").WaitUntilGone("Hud/Coin").Picture("feature-over-town");
        Assert.False(camera.IsRunning);

        game.Click("GashaScene/Close").WaitFor("Hud/Coin").Picture("feature-closed");
        Assert.True(camera.IsRunning);
    }

    [Fact]
    public void A_town_can_be_entered_from_under_two_open_features()
    {
        using var game = Journey.InTown();
        foreach (var scene in new[] { EScene.GashaScene, EScene.MailScene })
        {
            Builders.Current.AddScene($"{scene}", () => FeatureFrame.Build(scene, $"{scene}", Ui.Well()));
            LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
            game.WaitFor($"{scene}/Panel").Wait(.2f);
        }

        // Called while both features are still open, so it has to clear them before the town can
        // run again.
        Notification.Instance.EnterFarmScene();

        game.WaitUntilGone("MailScene").WaitFor("Hud/Coin");
        Assert.True(Camera.Main!.IsRunning);
    }

    [Fact]
    public void A_hint_shows_until_its_step_is_taken_and_stays_away_after_a_relaunch()
    {
        using var game = Journey.InTown(player => player.Level = 4);
        AddHintedButton(game, "Due", stepId: 1);
        AddHintedButton(game, "Early", stepId: 5);

        game.WaitFor("Due/Dot").Click("Due").WaitUntilGone("Due/Dot");
        // Step 5 is not due while step 1 is, so its button must show no dot even after the first
        // has been taken.
        Assert.False(game.Sees("Early/Dot"));

        // The button is added again because it belonged to the game before the relaunch; only the
        // step taken is expected to last.
        AddHintedButton(game.Relaunch(), "Due", stepId: 1);
        Assert.False(game.Wait(.2f).Sees("Due/Dot"));
    }

    static void AddHintedButton(Journey game, string name, int stepId)
    {
        var hint = Ui.Dot();
        // The offset grows with the step, 30 for step 1 and 150 for step 5, which keeps the two
        // buttons from covering each other.
        var button = Ui.Button(name).Named(name).At(Anchor.Left, 24, stepId * 30).Holding(hint)
            .Gated(AccessController.EId.Setting, out var gate);
        game.Stage.Add(Ui.Canvas(
            Depth.Screen, button.With(new GameStepComponent { stepId = stepId, hintGo = hint, accessController = gate })));
    }
}
