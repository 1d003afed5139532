/*
 * Checks small interface parts one by one on a blank stage: labels, animations, tabs, a balloon,
 * popups, item lists and view caches. Each test builds the parts it needs, puts them on the stage
 * through the shared driver and then lets time pass or clicks. The tables are not loaded at the
 * start; tests that need texts load them, and the label test does so late on purpose. Each test
 * gets its own driver, which Dispose ends.
 */
using Game.Data;
using Game.UI.Avatars;
using Game.UI.Buttons;
using Game.UI.Capacity;
using Game.UI.Kit;
using Game.UI.Rewards;
using Game.UI.Texts;
using Game.UI.Widgets;

namespace Game.Tests.UI.Dialogs;

public sealed class GlobalWidgetTests : IDisposable
{
    readonly Driver game = Driver.Blank();

    [Fact]
    public void A_label_built_before_the_tables_fills_when_they_arrive_unless_it_was_written_to()
    {
        var caption = Ui.Label().Node.Add(new UICustomText { TextId = new(2501), manualTextId = 2503, symbolTextField = ":" });
        var written = UICustomText.Build(new TextId(2501));
        game.Stage.Add(Ui.Canvas(0, caption, written));
        // The string is verbatim, so its backslashes reach the label as characters. The backslash
        // with n and the [n] both become line breaks, and the stray backslash before the o is
        // dropped. The text set here must also survive the loading of the tables.
        written.Text(@"one\ntw\o[n]three");
        TestTables.Real().Load();

        Assert.Equal(("Cancel:", "one\ntwo\nthree"), (caption.Message.Text, written.Message.Text));
        game.Stage.ExpectError("Not found text by id:99999", () => Assert.Equal("", caption.GetText(99999)));
    }

    [Fact]
    public void A_picture_animation_skips_its_resting_frame_and_counts_passes_over_all_runs()
    {
        List<Sprite> frames = [.. "up down left right".Split().Select(name => Sprite.Load($"ui/{name}"))];
        var image = game.Stage.Add(Ui.Image());
        var animation = image.Node.Add(new UIImageAnimation { SourceImage = frames, Duration = .3f, LoopCount = 2 });

        // Index 0 is the resting frame and is not shown. The first run ends after two passes, back
        // at frame 1. The passes are not counted afresh, so the second run ends after one more,
        // and the last one stops as soon as it reaches frame 3.
        Assert.Equal([1, 2, 3, 1, 2, 3, 1], FramesOf(animation.Run));
        Assert.Equal([2, 3, 1], FramesOf(animation.Run));
        Assert.Equal([2, 3], FramesOf(() => animation.GotoAndStop(3)));

        List<int> FramesOf(Action start)
        {
            // The callback is set before the start, so an early end is not missed. The frame is
            // noted after each step and before the condition is tested again, so the frame at
            // completion is included. The limit of 20 ends the loop if completion never comes.
            var (done, shown) = (false, new List<int>());
            animation.OnComplete = () => done = true;
            for (start(); !done && shown.Count < 20; shown.Add(frames.IndexOf(image.Sprite!)))
                game.Stage.Step(seconds: .11f);
            return shown;
        }
    }

    [Fact]
    public void Tabs_report_a_change_but_not_a_click_on_the_current_one()
    {
        List<int> selected = [];
        var tabs = Enumerable.Range(0, 3)
            .Select(id => Ui.Button($"Tab {id}").Node.Add(new UISelectButtonEntity { id = id })).ToList();
        var group = Ui.Row(tabs.Select(tab => tab.Node)).Add(new UISelectGroup { Buttons = tabs, onSelect = selected.Add });
        game.Stage.Add(Ui.Canvas(0, group));

        // The first and third clicks hit the tab that is already current and report nothing. The
        // second click and SetTag each report 2, while SetDefaultTag moves to tab 1 silently. The
        // current tab's button is the one that cannot be pressed.
        game.ClickText("Tab 0").ClickText("Tab 2").ClickText("Tab 2");
        group.SetTag(2);
        group.SetDefaultTag(1);
        Assert.Equal([2, 2], selected);
        Assert.Equal([true, false, true], tabs.Select(tab => tab.Button.Interactable));
    }

    [Fact]
    public void A_balloon_follows_its_speaker_until_the_time_is_up_or_the_speaker_is_gone()
    {
        game.Stage.Spawn(new Camera { Background = Theme.Grass });
        var (speaker, balloon) = (game.Stage.Add(new Node("Speaker")), game.Stage.Add(UIDialog.Build()));
        balloon.Show("What a lovely day for a walk by the sea!", 1, speaker, Vector3.UnitY);
        speaker.MovedTo(2, 0);
        game.Picture("balloon");
        // The speaker moved to (2, 0) after the balloon was shown, and with the offset of one unit
        // upwards the balloon must stand at (2, 1, 0).
        Assert.Equal(new Vector3(2, 1, 0), balloon.Node.Position);
        Assert.False(game.Wait(.7f).Sees("Balloon"));

        // With 5 seconds to go, only the loss of the speaker can explain why the balloon is gone
        // after .1.
        balloon.Show("Bye", 5, speaker, default);
        speaker.Destroy();
        Assert.False(game.Wait(.1f).Sees("Balloon"));
    }

    [Fact]
    public void The_capacity_popups_answer_and_close()
    {
        TestTables.Real().Load();
        var (shortage, upgrade, upgraded) = (PopSpaceNoEnough.Build(), PopSpaceUpgrade.Build().Inactive(), false);
        game.Stage.Add(Ui.Canvas(Depth.Popup, shortage, upgrade));
        shortage.SetTitle("Warehouse");
        shortage.SetContent("It is nearly full.[n]Make more room?");
        shortage.SetIcon(Sprite.Load("ui/warehouse"));
        shortage.SetPercent(45, 50);
        // The second popup starts inactive and is opened by the first one's confirm button, so its
        // own button can be clicked only if this callback ran.
        shortage.OnConfirm = () => upgrade.Node.Active = true;
        upgrade.QuicklyDelegate = () => upgraded = true;

        game.WaitForText("Scrollbar", "45/50").Picture("space-shortage").Click("BtnOk").Click("BtnUpgradeD");
        Assert.Equal((true, false), (upgraded, game.Sees("Panel")));
    }

    [Fact]
    public void Items_and_avatars_that_arrive_again_are_updated_in_place()
    {
        var (items, avatars) = (new GoodsItemList(), new AvatarProtoObj());
        var item = items.Parse(Payloads.Row("gid=7 c=3 d0=1"));
        Assert.False(items.Full());
        // The same gid must update the item handed out before, because callers may hold on to it.
        // Its amount falls from 3 to 0, and with that Full turns true.
        Assert.Same(item, items.Parse(Payloads.Row("gid=7 c=0")));
        Assert.Equal((true, 0), (items.Full(), item.Cell));

        var avatar = avatars.Parse(Payloads.Row("id=1 nd=7 at=902000001"));
        avatars.Parse([Payloads.Row("id=2 nd=7 at=902000001")]);
        Assert.Equal((avatar, 2), (Assert.Single(avatars.GetDict()).Value, avatar.Id));
    }

    [Fact]
    public void A_cache_grows_in_whole_batches_and_a_container_parks_its_views()
    {
        var (shelf, page, parking) = (game.Stage.Add(new Node()), game.Stage.Add(new Node()), game.Stage.Add(new Node()));
        var cache = new ObjectCache<Label>(new Template(() => Ui.Label()), size: 4, shelf);
        var views = new DisplayContainer<Label>(page);
        for (var id = 0; id < 5; id++)
            views.Add(id, cache.Borrow());
        // Five views are borrowed from batches of four, so eight are built: five move to the page
        // and three wait on the shelf.
        Assert.Equal((3, 5), (shelf.Children.Count, page.Children.Count));

        // Detach moves the views to the new parent and forgets their ids, so the container can no
        // longer find them.
        views.Detach(parking);
        Assert.Equal((0, 5, false), (page.Children.Count, parking.Children.Count, views.ContainsKey(0)));
    }

    public void Dispose() => game.Dispose();
}
