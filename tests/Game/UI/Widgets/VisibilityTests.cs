/*
 * Tests which canvases can be hidden and how long timed ones stay up. The first two tests gather
 * canvases, hide them through a component, and compare which nodes are still active. The last one
 * starts five timers of one second and samples them together shortly before and shortly after they
 * run out.
 */
using Game.Framework.SceneLoading;
using Game.UI.Broadcast;
using Game.UI.Descriptions;
using Game.UI.Dialogs;
using Game.UI.FlyRewards;
using Game.UI.Kit;
using Game.UI.Timing;
using Game.UI.Visibility;

namespace Game.Tests.UI.Widgets;

public sealed class VisibilityTests : WidgetFixture
{
    [Fact]
    public void Hiding_a_scenes_canvases_spares_those_of_the_whole_game()
    {
        App.Stage.Add(UIWidgetManager.Build());
        App.Stage.Add(FlyDummyManager.Build());
        App.Stage.Add(BroadcastHandler.Build());
        // The dialog manager's layers are switched on first, since the collection below takes
        // active nodes only and would otherwise miss them.
        DialogManager.Instance.SetProcessVisible(true);
        DialogManager.Instance.SetNetWorkWorkingDiscoverer(true);
        var kept = App.Stage.Add(Ui.Canvas(Depth.Screen).Named("Kept"));
        App.Stage.Add(Ui.WorldCanvas(0).Named("InTheWorld"));
        App.Stage.Add(Ui.Canvas(Depth.Screen).Named("Plain"));
        // Taken after everything is on the stage, so it includes the canvases of the managers;
        // nodes without a canvas drop out in OfType.
        Canvas[] all = [.. Scenes.AllNodes().Where(node => node.IsActive).Select(node => node.Find<Canvas>()).OfType<Canvas>()];
        var hider = App.Stage.Spawn(new CanvasComponent { sceneCanvas = all, canvas = [kept] });

        // InitEntities comes before Hide, once both lists are filled in.
        hider.InitEntities();
        hider.Hide();

        // One canvas goes dark. Kept is listed as an exception, InTheWorld is a world canvas, and
        // the rest belong to services that outlive a scene.
        Assert.Equal(["Plain"], all.Where(canvas => !canvas.Node.Active).Select(canvas => canvas.Node.Name));
    }

    [Fact]
    public void A_group_of_canvases_never_takes_the_loaders_along()
    {
        var (own, loaders) = (App.Stage.Add(Ui.Canvas(Depth.Screen)), LoadingSceneManager.Instance.Node.Get<Canvas>());

        // The loader's canvas is put in the group on purpose, and Hide has to pass over it.
        App.Stage.Spawn(new CustomCanvasGroup { group = [own, loaders] }).Hide();

        Assert.Equal((false, true), (own.Node.Active, loaders.Node.Active));
    }

    [Fact]
    public void What_shows_for_a_time_goes_by_itself()
    {
        var note = Show(Ui.Label("Note").With(new DisplayComponent { duration = 1 }));
        var cover = Ui.Canvas(Depth.Popup);
        App.Stage.Add(cover.With(new LoadingTimerCanvas { canvasRoot = cover, duration = 1 }));
        var (allowed, tooEarly) = (App.Stage.Add(ProcessLayerComponent.Build()), App.Stage.Add(ProcessLayerComponent.Build()));
        allowed.DoAwake(playerLevel: 2);
        // The same layer at player level 1 must stay dark although Play is called on it too.
        tooEarly.DoAwake(playerLevel: 1);
        allowed.Play(1);
        tooEarly.Play(1);
        var cooldown = App.Stage.Spawn(new CooldownComponent());
        cooldown.CreateDelayTime(1);
        cooldown.Play();
        var delay = App.Stage.Spawn(new DelayComponent { duration = 1 });
        delay.SetActive(true);

        // The samples fall at .8 and 1.2 seconds, on either side of the common duration of 1.
        Play.Wait(.8f);
        Assert.All(Up(), Assert.True);
        Assert.False(tooEarly.canvas.Enabled);
        Play.Wait(.4f);
        Assert.All(Up(), Assert.False);

        // Builds a new array at each call, so the two checks see current values. The widgets
        // differ in what ends: a node, a canvas, an activity flag or a lock.
        bool[] Up() => [note.Node.Active, cover.Enabled, allowed.canvas.Enabled, cooldown.Active, delay.Lock];
    }
}
