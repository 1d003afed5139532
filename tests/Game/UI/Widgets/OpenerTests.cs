/*
 * Follows buttons, hyperlinks and guides to the scenes they load and to the requests they send. A
 * test registers an empty scene through StandIn, triggers the opener, and lets AssertArrives run
 * the stage until the scene is loaded and the server's log matches. The logged-in LinkApp supplies
 * the stage and the server, while the scene loader is a shared instance reached through Loader.
 * StandIn has to come before the trigger, because the loader builds the scene from that
 * registration.
 */
using Game.Data;
using Game.Data.Shop;
using Game.Framework.SceneLoading;
using Game.Tests.Net;
using Game.UI.Kit;
using Game.UI.Links.Jumps;
using Game.UI.LoginPopups;
using Game.UI.SceneParts;

namespace Game.Tests.UI.Widgets;

/// <summary>Where each button and link leads, and what the server hears of it. Empty scenes stand for the features.</summary>
public sealed class OpenerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each one starts from a fresh login and an
    /// empty log after it.
    /// </summary>
    readonly LinkApp link = new LinkApp().LogIn();

    static LoadingSceneManager Loader => LoadingSceneManager.Instance;

    /// <summary>
    /// Cuts off what the login itself sent, by length and not by content: if the log reads "A/b
    /// R/a", this gives "R/a", and it gives "" when nothing followed. A longer login exchange would
    /// shift every expectation in this class.
    /// </summary>
    string Heard => link.Server.Heard["A/b".Length..].Trim();

    [Theory]
    [InlineData(EScene.NewArenaScene, "R/a")]
    [InlineData(EScene.TrainDealScene, "B2/A")]
    [InlineData(EScene.PickHeroUpScene, "Z/m")]
    [InlineData(EScene.DramaScene, "B4/A")]
    [InlineData(EScene.SelfStallScene, "S/a")]
    [InlineData(EScene.TaskScene, "M/a")]
    [InlineData(EScene.DailyRewardScene, "N/a")]
    [InlineData(EScene.MariStageScene, "")]
    [InlineData(EScene.ShopScene, "")]
    [InlineData(EScene.AquariumLabScene, "")]
    [InlineData(EScene.TransactionScene, "")]
    [InlineData(EScene.LeaderBoardScene, "")]
    [InlineData(EScene.EventMenuScene, "")]
    [InlineData(EScene.BuildingScene, "")]
    public void A_feature_button_loads_its_scene_and_sends_its_request(EScene scene, string request)
    {
        StandIn(scene);
        var opener = link.Stage.Add(SceneOpenHandler.Build(Ui.Button("Open"), scene));

        Click(opener.btn);

        AssertArrives(scene, request);
    }

    [Theory]
    [InlineData(EHyperlink.Battle, EScene.MariStageScene, "", null)]
    [InlineData(EHyperlink.Guild, EScene.GuildScene, "X/a", null)]
    [InlineData(EHyperlink.Shop, EScene.ShopScene, "", null)]
    [InlineData(EHyperlink.Port, EScene.SelfStallScene, "S/a", null)]
    [InlineData(EHyperlink.Activity, EScene.TransactionScene, "", null)]
    [InlineData(EHyperlink.DailySignIn, EScene.DailyRewardScene, "N/a", null)]
    [InlineData(EHyperlink.Order, EScene.TaskScene, "M/a", 1)]
    [InlineData(EHyperlink.MainTask, EScene.TaskScene, "M/a", 2)]
    [InlineData(EHyperlink.DailyTask, EScene.TaskScene, "M/a", 4)]
    public void A_link_loads_its_scene_and_sends_its_request(EHyperlink trigger, EScene scene, string request, int? tag)
    {
        StandIn(scene);
        // Several rows may share a trigger; the first one in the table decides where the link
        // leads.
        var jump = HyperlinkFactory.Create(
            FileManager.Instance.Get<MaterialHyperlinkObject>().Rows.First(row => row.TriggerId == (int)trigger));

        jump.Execute();

        AssertArrives(scene, request);
        Assert.Equal((scene, true), (jump.GetScene(), jump.ContainsByScene(scene)));
        // Three links send the same M/a to the same scene, and only the tag, 1, 2 or 4, tells them
        // apart. For the other links it is null and goes unchecked.
        if (tag is not null)
            Assert.Equal(tag, link.Server.Requests[^1].Obj.IntDict["tag"]);
    }

    [Fact]
    public void A_guide_opens_on_the_first_visit_and_is_reported_as_seen()
    {
        StandIn(EScene.KnowledgeScene);

        // Nothing is clicked: adding the component to the stage is enough to open the guide and
        // send its report.
        link.Stage.Spawn(new GsGuideComponent { gameStep = 1, gsScene = EScene.KnowledgeScene });

        AssertArrives(EScene.KnowledgeScene, "C/a11");
    }

    [Fact]
    public void Plain_buttons_open_and_close_the_scene_that_they_name()
    {
        const EScene Scene = EScene.EventTaskScene_3;
        StandIn(Scene);
        var (open, close) = (Ui.Button("Open"), Ui.Button("Close"));
        var help = GuideHelper.Build(Scene);
        var leave = UnloadSceneComponent.Build(Scene);
        link.Stage.Add(Ui.Canvas(
            Depth.Screen,
            open.With(new OpenSceneComponent { sceneName = Scene, btnOpen = open }),
            close.With(new PopupEventView { btnClose = close, eCloseScene = Scene }),
            help,
            leave));

        // Both pairs use the same scene, so the first round must have unloaded it before the
        // second begins; otherwise the arrival check would pass on the old one.
        foreach (var (opens, closes) in new[] { (open, close), (help.Node.Get<Button>(), leave.btn) })
        {
            Click(opens);
            AssertArrives(Scene, "");
            Click(closes);
            link.Stage.RunUntil(() => !Loader.Contains(Scene));
        }
    }

    public void Dispose() => link.Dispose();

    /// <summary>
    /// The name must equal the enum's text, under which the loader looks the scene up.
    /// </summary>
    static void StandIn(EScene scene) => Builders.Current.AddScene($"{scene}", () => new Node());

    void Click(Button button)
    {
        // The step lets components that were just added start and attach their handlers. The
        // handler is then called directly, without a pointer, and a button without one fails with
        // an exception.
        link.Stage.Step();
        button.Clicked!();
    }

    void AssertArrives(EScene scene, string request)
    {
        // The outcome of the wait is not used. If time runs out, the assertion below fails and
        // shows which scene and request were there instead.
        link.Stage.TryAwait(() => Loader.Contains(scene) && !Loader.IsBlocking() && Heard == request);
        Assert.Equal((scene, request), (Loader.GetCurrentScene(), Heard));
    }
}
