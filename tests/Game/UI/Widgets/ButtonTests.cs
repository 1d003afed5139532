/*
 * Tests the buttons that do more than pass on a click: a stepper, a pair of arrows, a cooldown, a
 * click lock, a double click and the screenshot button. Each test builds one through Show, records
 * its callbacks in locals and works it through Play, both inherited from WidgetFixture. Waits
 * between the clicks matter, since most of these buttons decide by elapsed time.
 */
using Game.Town.Hud;
using Game.UI.Buttons;
using Game.UI.Kit;

namespace Game.Tests.UI.Widgets;

public sealed class ButtonTests : WidgetFixture
{
    [Fact]
    public void A_stepper_steps_by_one_speeds_up_when_held_and_stops_at_its_ends()
    {
        var stepper = Show(UIPressedController.Build(min: 0, max: 1000));
        List<int> values = [];
        stepper.OnUpdate = () => values.Add(stepper.Value);

        Play.Hold("More", .6f);
        // While held, the steps grow by one each time, 1, 2 and 3, so 0 is followed by 1, 3 and 6.
        // The last step is a single one again.
        Assert.Equal([0, 1, 3, 6], values[..4]);
        Assert.Equal(values[^2] + 1, values[^1]);

        stepper.SetValue(999);
        // Clearing after SetValue keeps any report of 999 out of the list. The second More is held
        // at the maximum and still reports 1000.
        values.Clear();
        Play.Click("More").Click("More").Click("Less").WaitForText("Value", "999");
        Assert.Equal([1000, 1000, 999], values);
    }

    [Theory]
    [InlineData(false, "Previous", 0, "")]
    [InlineData(false, "Next", 1, "1 (0-2) by 1")]
    [InlineData(true, "Previous", 4, "4 (3-4) by -1")]
    public void Arrows_step_through_five_positions(bool loop, string arrow, int value, string report)
    {
        var arrows = Show(UIController.Build(loop: loop));
        var heard = "";
        arrows.OnUpdate = index => heard += $"{index} ({arrows.Head}-{arrows.Tail})";
        arrows.OnShift = step => heard += $" by {step}";
        // The callbacks are set before SetMax, so a report made by it would spoil the text. Head
        // and Tail enclose the value and stop at the ends: 0-2 around 1, but 3-4 around 4, which
        // is where a looping Previous lands from 0.
        arrows.SetMax(5);

        Play.Click(arrow);

        Assert.Equal((value, report), (arrows.Value, heard));
    }

    [Fact]
    public void A_cooldown_button_passes_clicks_only_after_its_countdown()
    {
        var button = Show(UIImageCooldownButton.Build("ui/bolt", id: 4));
        List<int> clicks = [];
        button.click = clicks.Add;
        Play.Click("Cooldown");
        button.SetMax(3);
        button.StartCooldown();
        Assert.Equal("3.0", Play.TextOf("Timer"));

        Play.Wait(1.5f);
        Assert.Equal("1.5", Play.TextOf("Timer"));
        // Half of the 3 set as the maximum has run, so half of the picture is filled.
        Assert.Equal(.5f, button.imgCooldown.FillAmount, .01f);

        Play.Click("Cooldown").WaitUntilGone("Timer").Click("Cooldown");
        // Three clicks were made, before, during and after the countdown, and only one may hand on
        // the id.
        Assert.Equal([4], clicks);
    }

    [Fact]
    public void Three_quick_clicks_are_one_for_a_lock_button_and_two_double_clicks()
    {
        var (locked, unlocked, doubles) = (0, 0, 0);
        Show(Ui.Button("Go").With(
            new UILockButton { onClick = () => locked++, onUnlock = () => unlocked++ }, new UIDoubleClick
            {
                onClick = () =>
                doubles++
            }));

        Play.Click("Button").Wait(.2f).Click("Button").Wait(.2f).Click("Button");
        // The lock lets the first click through and swallows the other two. The middle click
        // counts in both pairs, so three quick clicks make two double clicks.
        Assert.Equal((1, 0, 2), (locked, unlocked, doubles));

        // The wait outlasts the lock, which unlocks once, and it also parts this click from the
        // last one, so no third double click is counted.
        Play.Wait(3).Click("Button");
        Assert.Equal((2, 1, 2), (locked, unlocked, doubles));
    }

    [Fact]
    public void The_interface_stays_hidden_for_a_screenshot_through_a_drag_and_returns_on_a_tap()
    {
        var mail = Ui.HudButton("ui/mail", "Mail").Named("Mail").At(Anchor.BottomLeft);
        Show(Ui.Stack(mail, UIBtnScreenShot.Build(mail)));
        var camera = Play.Reach("Screenshot");

        // The second round starts where the first was ended.
        for (var round = 0; round < 2; round++)
        {
            // The drag starts on the button itself, so it must not be taken for the tap that
            // brings the interface back.
            Play.ClickAt(camera).Drag(camera, camera + new Vector2(200, 0));
            Assert.Equal((false, ScreenshotStatusManager.EMode.On), (Play.Sees("Mail"), ScreenshotStatusManager.Mode));

            Play.ClickAt(camera);
            Assert.Equal((true, ScreenshotStatusManager.EMode.Off), (Play.Sees("Mail"), ScreenshotStatusManager.Mode));
        }
    }
}
