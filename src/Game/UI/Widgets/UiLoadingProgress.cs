/*
 * Joins a gauge and the label on it, which are set separately: the bar takes a fraction, while the
 * text is a count over max, a percent or any given string.
 */
namespace Game.UI.Widgets;

/// <summary>A bar with a counter on it.</summary>
public sealed class UiLoadingProgress : Component
{
    public required Slider img;
    public required Label txtProgress;
    public int max = 100;

    public static UiLoadingProgress Build(Tone tone = Tone.Gold)
    {
        var text = Ui.Label(style: TextStyle.SmallOutlined).Named("Counter");
        var bar = Ui.Gauge(tone, text).Named("Progress");
        return bar.Node.Add(new UiLoadingProgress { img = bar, txtProgress = text });
    }

    /// <summary>
    /// A text already shown keeps the old maximum until the next SetMessage.
    /// </summary>
    public void SetMax(int value) => max = value;

    public void SetProgress(float fraction) => img.Value = fraction;

    public void UpdateProgress(float fraction) => SetProgress(fraction);

    /// <summary>Shows the text over the maximum.</summary>
    public void SetMessage(string text) => SetMessageValue($"{text}/{max}");

    public void SetMessageValue(string text) => txtProgress.Text = text;

    /// <summary>Fills the bar and shows the whole percent.</summary>
    public void ShowPercent(float fraction)
    {
        UpdateProgress(fraction);
        // The cast cuts off and does not round: 0.559 shows 55. Neither max nor a percent sign is
        // added.
        SetMessageValue($"{(int)(fraction * 100)}");
    }

    protected override void OnCreate()
    {
        // An empty bar reads "0/100" with the default maximum.
        SetProgress(0);
        SetMessage("0");
    }
}
