/*
 * Exercises small widgets one at a time: buttons that repeat, pointer relays, effects that end by
 * themselves, panels that move, and displays of goods and amounts. A test builds its widget,
 * usually puts it on a canvas with Show, then advances time or the pointer through Play and checks
 * the state or the order of callbacks. Callbacks are collected in lists or counters, so both
 * missing and surplus calls fail. Waits are chosen to fall before or after a widget's own
 * duration.
 */
using Common.Goods;
using Engine.Particles;
using Game.Framework.SceneLoading;
using Game.UI.Buttons;
using Game.UI.Currency;
using Game.UI.Descriptions;
using Game.UI.Display;
using Game.UI.Kit;
using Game.UI.Motion;
using Game.UI.Ranks;
using Game.UI.Rewards;
using Game.UI.SceneParts;
using Game.UI.Slots;
using Game.User.Inventory;
using static Game.Tests.UI.Dialogs.DialogStage;

namespace Game.Tests.UI.Widgets;

public sealed class SmallWidgetTests : WidgetFixture
{
    [Fact]
    public void A_held_button_repeats_and_shrinks_without_losing_its_edge()
    {
        List<string> heard = [];
        var repeater = new OnButtonPressed
        {
            OnButtonDonw = () => heard.Add("down"),
            OnButtonPress = () => heard.Add("again"),
            OnButtonUp = () => heard.Add("up"),
        };
        var button = new Button { Clicked = () => heard.Add("click") };
        // Scaling sits on the same node as the button, so shrinking the picture could also shrink
        // the area that takes the pointer.
        var key = Show(new Node("Key").On(Theme.Panel).Size(200).At(Anchor.Center).With(button, repeater, new UIScaling()));

        // The key reaches 100 from the centre and the press lands at 98. At a scale of .95 the
        // edge is drawn at 95, so the pointer is now outside the picture, yet the release must
        // still count as a click.
        Play.PressAt(Screen.Size / 2 + new Vector2(98, 0)).Wait(.5f);
        Assert.Equal(.95f, key.Scale.X);
        Play.Release().Wait(.3f);

        // Half a second of holding gives two repeats, and the click comes after the up.
        Assert.Equal(["down", "again", "again", "up", "click"], heard);
        Assert.Equal(1, key.Scale.X);
    }

    [Fact]
    public void A_listener_relays_the_pointer_over_an_invisible_area()
    {
        List<string> heard = [];
        // The area has no picture of its own, so the pointer can find it only through
        // Empty4Raycast, whose onDown is heard among the relay's events.
        var area = new Node("Area").Size(100).At(Anchor.TopRight).With(new Empty4Raycast { onDown = () => heard.Add("touch") });
        var relay = EventListener.Get(Show(area));
        (relay.onEnter, relay.onUp, relay.onClick, relay.onExit) = (Note("enter"), Note("up"), Note("click"), Note("exit"));

        // Moving to the middle of the screen leaves the area in the corner, which is what raises
        // the exit.
        Play.Click("Area").MoveTo(Screen.Size / 2).Wait(.1f);

        Assert.Equal(["enter", "touch", "up", "click", "exit"], heard);

        Action<Node> Note(string name) => _ => heard.Add(name);
    }

    [Fact]
    public void Effects_that_play_once_remove_themselves_or_report_their_end()
    {
        var (tip, stars, lasting) = (RewardTip.Build(), CustomParticleLifeTime.Build(), CustomParticleLifeTime.Build());
        // With autoDestroy off, this effect must outlive its twin, which otherwise is built and
        // played the same way.
        lasting.autoDestroy = false;
        var ends = 0;
        var timed = new CustomParticleSystem { OnCompleted = () => ends++ };
        Show(Ui.Stack(tip, stars, lasting, new Node().With(new ParticleEmitter { Duration = .5f }, timed)));

        tip.Run();
        stars.Play();
        lasting.Play();
        timed.Play();
        // At .3 seconds the emitter, which lasts .5, is still running and nothing has ended; a
        // second later both removals and the single report must have happened.
        Play.Wait(.3f);
        Assert.Equal((false, false, 0), (tip.IsDestroyed, stars.IsDestroyed, ends));
        Play.Wait(1);

        Assert.Equal((true, true, false, 1), (tip.IsDestroyed, stars.IsDestroyed, lasting.IsDestroyed, ends));
    }

    [Fact]
    public void A_pop_that_is_hidden_half_way_pops_in_again()
    {
        var panel = Show(Ui.Well().With(new UIPop()));

        Play.Wait(.1f);
        // Hides the panel in the middle of its growth. If the pop did not start over when shown
        // again, the panel would be stuck at a partial scale.
        panel.Active = false;
        Play.Wait(.1f);
        panel.Active = true;
        Play.Wait(1);

        Assert.Equal(Vector2.One, panel.Scale);
    }

    [Fact]
    public void Sparks_follow_a_click_only_while_their_scene_is_on_top()
    {
        const EScene Scene = EScene.GashaScene;
        var sparks = Show(TouchParticleComponent.Build(Scene)).Node;
        var point = new Vector2(300, 200);
        Play.ClickAt(point).Wait(.1f);
        // The scene is not loaded yet, so this click must leave no particle.
        Assert.Equal(0, sparks.Get<ParticleEmitter>().Count);

        Builders.Current.AddScene($"{Scene}", () => new Node());
        LoadingSceneManager.Instance.ChangeScene(Scene, SceneMode.Additive);
        // The second gives the scene time to load and come to the top before the click, which then
        // yields 8 particles at the clicked point.
        Play.Wait(1).ClickAt(point).Wait(.1f);

        Assert.Equal((8, point), (sparks.Get<ParticleEmitter>().Count, sparks.Position.AsVector2()));
    }

    [Fact]
    public void A_panel_slides_down_and_up_and_calls_back_only_when_it_has_moved()
    {
        var panel = Show(Ui.Well().Add(new UIUpDown { UpPosition = 50, DownPosition = -200 }));
        var arrivals = 0;

        panel.DoStart(() => arrivals++);
        // The panel is at its upper position already, so there is no movement and no callback. The
        // trip down and the trip back up then add one each.
        Assert.Equal((50, 0), Settled());
        panel.DoDown(() => arrivals++);
        Assert.Equal((-200, 1), Settled());
        panel.DoStart(() => arrivals++);
        Assert.Equal((50, 2), Settled());

        (float, int) Settled()
        {
            // Half a second is enough for a slide to finish, so the position read is the final
            // one.
            Play.Wait(.5f);
            return (panel.Node.LocalPosition.Y, arrivals);
        }
    }

    [Fact]
    public void A_held_reward_is_described_whatever_its_count_reads()
    {
        App.Stage.Add(UIWidgetManager.Build(widgetDescMinLevel: 1));
        var slot = Show(GoodsRewardSlotView.Build());
        slot.SetGoodsIdAndCreateIcon(Plank);
        // This count is not a plain number. The description must come from the goods id and not
        // trip over the text.
        slot.SetCount("x12/30");

        Play.Hold("Reward", 1.1f).WaitForText("TextBox/Name", "Plank");
    }

    [Fact]
    public void Displays_show_what_they_are_given_and_an_amount_follows_the_record()
    {
        var (held, hint, task) = (UIGoodsDisplay.Build(Plank), HintReward.Build(), TaskRewardSlot.Build());
        var (reward, item, bar) = (GoodsRewardComponent.Build(), ItemEntity.Build(), UIImageSlider.Build().Width(200));
        var lights = UIImageSeqAnimation.Build(4, dark: "ui/star_empty", lit: "ui/star");
        var coin = Sprite.Load("ui/coin");
        var (tag, waiting) = (UITagTextGroup.Build(new UITagTextStruct(coin, new(2))).Size(64), LoadingBar.Build("Wait"));
        hint.SetDate(GoodsReward.Create(Rope, 3, cell: 1));
        task.SetImage(coin);
        task.SetValue("x4");
        reward.SetGoodsId(Kelp);
        reward.SetCount(5);
        item.SetContent(6, coin);
        bar.Set(3, 4);
        lights.SetIndex(1);
        tag.SetTagId(0);
        // Seven consecutive currency ids, beginning with GOLD.
        int[] currencies = [.. Enumerable.Range(GoodsConverter.GOLD, 7)];
        var row = Ui.Row(held, hint, task, reward, item, bar, lights, tag, waiting.Width(100)).Centered();
        Show(Ui.Stack(Ui.Backdrop("startup/curtain_island"), CurrencyComponent.Build(currencies), row));

        // The record arrives after the widgets are on screen, so the 17 can appear only if the
        // display follows changes to the record.
        App.Push<PlayerGoodsRecord>($"id=1 gid={Plank} c=17");
        Play.Wait(.1f);

        // The text is read in the order of the row: held 17, hint 3, task x4, reward 5, item 6,
        // bar 3/4, then the tag and the loading text. The lights have no text and are checked by
        // their sprites.
        Assert.Equal("17 3 x4 5 6 3/4 Coins Wait.", NodeQuery.TextOf(row));
        // Index 1 divides the four images after the second: 0 and 1 do not show Element[1], while
        // 2 and 3 do.
        Assert.Equal(
            [false, false, true, true], lights.images.Select(light => light.Node.Get<Image>().Sprite == light.Element[1]));
        // The dots grow with time, from one after .1 seconds to three here.
        Play.WaitForText("Wait...").Picture("small-displays");
    }

    [Fact]
    public void A_picture_opens_large_and_closes_on_any_click()
    {
        var popup = Show(UIPopupWindow.Build());
        // Being on the stage is not enough to make the popup visible; it waits for DoShow.
        Assert.False(Play.Sees("PicturePopup"));

        popup.DoShow(Sprite.Load("ui/coin"));

        Play.Click("PicturePopup").WaitUntilGone("PicturePopup");
    }
}
