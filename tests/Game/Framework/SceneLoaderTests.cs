using Engine.Controls;
using Game.Framework.EventBus;
using Game.Framework.SceneLoading;
using Game.Framework.Singletons;
using static Game.Framework.SceneLoading.EScene;

namespace Game.Tests.Framework;

public sealed class SceneLoaderTests : FrameworkFixture
{
    public SceneLoaderTests()
    {
        AddEmptyScenes(FarmScene, ShopScene, MailScene);
        // Adds the "gid" entry of the payload straight after the scene name, so a ShopScene
        // delivered with gid 5 reads "completed ShopScene5" and one without a payload reads
        // "completed ShopScene".
        Loader.OnCompleted += (scene, blackboard) => Heard.Add($"completed {scene}{blackboard?.GetValueOrDefault("gid")}");
    }

    static IEnumerable<string> Loaded => Scenes.Loaded.Select(scene => scene.Name);
    /// <summary>
    /// Asks what a press at the middle of the screen would hit. The scenes here are empty, so a hit
    /// there means that a curtain or an overlay is up.
    /// </summary>
    static bool ScreenIsCovered => HitTest.Top(Screen.Size / 2) is not null;

    [Fact]
    public void Requests_load_in_order_and_deliver_their_payloads()
    {
        Loader.OnDone += scene => Heard.Add($"done {scene}");
        Loader.OnEventDone += (scene, command) => Heard.Add($"command {command.Action}");

        Loader.ChangeSceneAndLock(FarmScene, SceneMode.Single, () => Heard.Add("after"));
        // In this overload, with a payload, the callback runs ahead of the loading: "before" is
        // heard first, although the farm was requested earlier. The callback in the call above
        // runs after its scene is done.
        Loader.ChangeSceneAndLock(ShopScene, SceneMode.Additive, new() { ["gid"] = 5 }, () => Heard.Add("before"));
        Loader.ChangeScene(MailScene, SceneMode.Additive, ProtoCmd.Create("H", "a", 1));
        FinishLoading();

        Assert.Equal(
            [
                "before", "completed FarmScene", "done FarmScene", "after", "completed ShopScene5", "done ShopScene",
                "completed MailScene", "done MailScene", "command a",
            ],
            Heard);
    }

    [Fact]
    public void The_town_is_entered_through_the_transit_scene_behind_the_curtain()
    {
        // The cover is looked up inside the listener, because the point is its state at the moment
        // of the event; once loading has finished the curtain is gone.
        Notification.Instance.GetDispatcher().AddEventListener(
            NotificationEvent.EventType.FarmEnterEvent, _ => Heard.Add($"entered, covered: {ScreenIsCovered}"));

        Notification.Instance.EnterFarmScene();
        FinishLoading();

        Assert.Equal(["completed PendingScene", "completed FarmScene", "entered, covered: True"], Heard);
        Assert.Equal(["FarmScene"], Loaded);
        Assert.False(ScreenIsCovered);
    }

    [Fact]
    public void A_scene_asked_for_twice_opens_once_and_closes_fully()
    {
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EShopEvent.ShopOpen, _ => Heard.Add("opened"));
        Loader.OnUnload += (scene, id) => Heard.Add($"unloading {id}, still there: {Loader.Contains(scene)}");
        Loader.ChangeScene(FarmScene, SceneMode.Single);

        Notification.Instance.OpenShop(1);
        // Asked for again while the first request is still waiting, and below once more when the
        // shop is already open. Heard holds one "completed ShopScene" and one "opened" for the
        // three calls.
        Notification.Instance.OpenShop(1);
        Assert.False(ScreenIsCovered);
        FinishLoading();
        Notification.Instance.OpenShop(1);
        // The listener of OnUnload receives the 12 and still finds the scene in the loader, so it
        // can use the scene one last time. The steps that follow give the removal time to finish.
        Loader.UnloadScene(ShopScene, 12);
        Stage.Step(3);

        Assert.Equal(["completed FarmScene", "completed ShopScene", "opened", "unloading 12, still there: True"], Heard);
        Assert.Equal(["FarmScene"], Loaded);
    }

    /// <summary>
    /// Retry loads the shop and runs its callback before the mail scene gets its turn. Cancel drops
    /// the shop together with its callback, so "after" is not heard, and the queue moves on.
    /// </summary>
    [Theory]
    [InlineData("Retry", "completed ShopScene,after,completed MailScene")]
    [InlineData("Cancel", "completed MailScene")]
    public void A_scene_that_fails_holds_the_queue_until_it_is_tried_again_or_given_up(string button, string heard)
    {
        Builders.Current.AddScene(nameof(ShopScene), () => throw new InvalidOperationException("no shelves"));
        Loader.ChangeSceneAndLock(ShopScene, SceneMode.Additive, () => Heard.Add("after"), overlay: true);
        Loader.ChangeScene(MailScene, SceneMode.Additive);
        var player = new Driver(Stage);

        Stage.ExpectError("no shelves", () => player.WaitForText("no shelves").Wait(1));
        Assert.Empty(Heard);
        // Replaces the failing builder before the click; otherwise Retry would run into the same
        // exception.
        AddEmptyScenes(ShopScene);
        player.Click($"SceneFailed/{button}");
        FinishLoading();

        Assert.Equal(heard.Split(','), Heard);
        Assert.False(ScreenIsCovered);
    }

    [Fact]
    public void Switches_follow_the_scene_that_they_watch()
    {
        // The two start in opposite states, so the results can be told from the start: the load
        // must turn hud off, and the unload must turn hint on.
        var (hud, hint) = (Stage.Add(new Node()), Stage.Add(new Node().Inactive()));
        Stage.Spawn(new LoadingSceneSwitch { slaveScene = ShopScene, targetSceneObject = hud });
        Stage.Spawn(new LoadingSceneDetector { targetScene = ShopScene, targetSceneObject = hint });
        Stage.Step();

        Loader.ChangeScene(ShopScene, SceneMode.Additive);
        Loader.ChangeScene(MailScene, SceneMode.Additive);
        FinishLoading();
        // Unloading a scene that neither component watches must leave both nodes as they are.
        Loader.UnloadScene(MailScene);
        Assert.Equal((false, false), (hud.Active, hint.Active));

        Loader.UnloadScene(ShopScene);
        Assert.Equal((true, true), (hud.Active, hint.Active));
    }

    [Fact]
    public void A_restart_during_a_delivery_drops_the_waiting_requests()
    {
        // DoReset runs as the farm's own callback, in the middle of a delivery and with the shop
        // still queued. The six steps would give a surviving request time to load.
        Loader.ChangeSceneAndLock(FarmScene, SceneMode.Single, SingletonManager.GetInstance().DoReset);
        Loader.ChangeScene(ShopScene, SceneMode.Additive);
        Stage.Step(6);

        Assert.Equal(["FarmScene"], Loaded);
    }
}
