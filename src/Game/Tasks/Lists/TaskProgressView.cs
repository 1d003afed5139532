/*
 * Draws the progress of a task as a bar with a count and a line of message; range, value and text
 * are set separately, so a caller has to set all three to keep them in step, as
 * DailyTaskSlot.SetPercent does.
 */
namespace Game.Tasks.Lists;

/// <summary>The progress bar of a task, with its count and an optional message.</summary>
public sealed class TaskProgressView : Component
{
    public required Slider sliderBar { get; init; }

    public required Label txtPercent { get; init; }

    public required Label message { get; init; }

    public static TaskProgressView Build()
    {
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Percent");
        var bar = Ui.Gauge(Tone.Confirm, count).Named("Bar");
        // Starts inactive and takes no room until ShowMessage(true) is called.
        var message = Ui.Label("", TextStyle.Small).Named("Message").Inactive();
        return Ui.Column(bar, message).Gap(2).Named("Progress")
            .Add(new TaskProgressView { sliderBar = bar, txtPercent = count, message = message });
    }

    public void SetMax(int max) => (sliderBar.Min, sliderBar.Max) = (0, max);

    public void SetCurrentValue(int value) => sliderBar.Value = value;

    public void SetText(string text) => txtPercent.Text = text;

    public void ShowMessage(bool shown) => message.Node.Active = shown;

    protected override void OnCreate() => sliderBar.Value = 0;
}
