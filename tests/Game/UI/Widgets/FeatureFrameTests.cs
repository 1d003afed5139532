/*
 * Checks what feature windows, loaded as additive scenes, do to the town beneath them, to the back
 * key and to a remembered check box. The constructor puts a camera, an island and the shade
 * manager on the stage and registers builders for two scenes under their enum names; the back-key
 * test registers a third. Tests load a scene through Open, act on it through Play, and compare
 * State, which reads the shade's cameras and canvas afresh at each call. A builder has to be
 * registered before Open asks for its scene.
 */
using Game.Framework.BackKey;
using Game.Framework.EventBus;
using Game.Framework.SceneLoading;
using Game.Net.Dispatch;
using Game.UI.Kit;
using Game.UI.SceneParts;

namespace Game.Tests.UI.Widgets;

public sealed class FeatureFrameTests : WidgetFixture
{
    readonly ShadowScreenManager shade;

    public FeatureFrameTests()
    {
        var camera = App.Stage.Add(new Node("Camera").Add(new Camera { Background = Theme.Sea }));
        App.Stage.Add(new Node("Island").With(new SpriteView("town/island")));
        shade = App.Stage.Add(ShadowScreenManager.Build(camera));
        Builders.Current.AddScene(nameof(EScene.GashaScene), () =>
            FeatureFrame.Build(EScene.GashaScene, "Gacha", Ui.Well()).Large());
        Builders.Current.AddScene(nameof(EScene.SummaryScene), () => FeatureFrame.Build(
            EScene.SummaryScene, "Summary", DailyEventCheckBox.Build(DailyEventCheckBox.EType.Summary), Depth.Popup));
    }

    (bool TownRuns, int? ShadeOrder) State =>
        (shade.mainCamera.Enabled || shade.shadowCamera.Enabled,
            shade.screenCanvas.Enabled ? shade.screenCanvas.SortingOrder : null);

    [Fact]
    public void The_town_stays_frozen_and_shaded_until_the_last_scene_over_it_closes()
    {
        var walletNotices = 0;
        // Counting starts before a scene opens, so the later check asks for at least one notice
        // over the whole sequence and not for an exact number.
        Notification.Instance.GetDispatcher()
            .AddEventListener(NotificationEvent.EventType.UpdatePlayerWallet, _ => walletNotices++);
        Open(EScene.GashaScene);
        Assert.Equal((false, Depth.Screen - 1), State);

        Open(EScene.SummaryScene).Picture("frames");
        // The shade moves up to one below the newer window, so it also covers the Gacha window;
        // closing the Summary drops it back to Depth.Screen - 1.
        Assert.Equal((false, Depth.Popup - 1), State);

        // What was spent in the closed scene shows on the bars of the one below.
        Play.Click("SummaryScene/Close").Wait(.2f);
        Assert.Equal((false, Depth.Screen - 1), State);
        Assert.True(walletNotices > 0);

        Play.Click("GashaScene/Close").Wait(.2f);
        Assert.Equal((true, null), State);
    }

    [Fact]
    public void The_town_runs_again_when_all_scenes_close_at_once()
    {
        Open(EScene.GashaScene);
        Open(EScene.SummaryScene);

        LoadingSceneManager.GoToFarmScene();
        Play.Wait(.2f);

        Assert.Equal((true, null), State);
    }

    [Fact]
    public void Not_again_today_is_remembered_until_tomorrow()
    {
        Open(EScene.SummaryScene).Click("NotAgainToday").Click("Close").WaitUntilGone("SummaryScene");
        Assert.True(Open(EScene.SummaryScene).Find("NotAgainToday").Get<Toggle>().IsOn);

        // The stage's clock is moved on by a day instead of waiting, and the window is reopened
        // because the box is read from a newly loaded scene.
        Play.Click("Close").WaitUntilGone("SummaryScene").Stage.Clock.Advance(TimeSpan.FromDays(1));

        Assert.False(Open(EScene.SummaryScene).Find("NotAgainToday").Get<Toggle>().IsOn);
    }

    [Fact]
    public void The_back_key_leaves_a_window_to_a_controller_of_its_scene_and_otherwise_closes_it_as_its_button_does()
    {
        // A controller that serves no scene of its own, such as one that only applies replies, takes no back key.
        Builders.Current.AddScene(nameof(EScene.EventScene), () =>
            FeatureFrame.Build(EScene.EventScene, "Hall", Ui.Well()).With(new Sceneless()).Node);
        var backKey = CustomEscapeManager.Instance;

        Open(EScene.EventScene);
        Open(EScene.GashaScene);
        // The window opened last goes first: this press closes GashaScene, and the next one closes
        // EventScene although a controller sits on it, because that controller names EScene.None.
        backKey.Execute();
        Play.WaitUntilGone("GashaScene/Panel");
        Assert.True(Play.Sees("EventScene/Panel"));

        backKey.Execute();
        Play.WaitUntilGone("EventScene/Panel");
        Assert.True(backKey.Empty);
    }

    sealed class Sceneless : ExtensionBase
    {
        public override EScene GetScene() => EScene.None;

        protected override void DoStart()
        {
        }
    }

    Driver Open(EScene scene)
    {
        // Additive mode keeps the scenes already open, which the stacking tests depend on. The
        // extra .2 seconds let the window settle before a test looks at it.
        LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
        return Play.WaitFor($"{scene}/Panel").Wait(.2f);
    }
}
