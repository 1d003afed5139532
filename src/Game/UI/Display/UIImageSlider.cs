/*
 * Keeps a gauge and its label in step through one call to Set.
 */
namespace Game.UI.Display;

/// <summary>A bar with "value/max" on it.</summary>
public sealed class UIImageSlider : Component
{
    public required Slider slide;
    public required Label txt;

    public static UIImageSlider Build(Tone tone = Tone.Confirm)
    {
        var text = Ui.Label(style: TextStyle.SmallOutlined);
        var gauge = Ui.Gauge(tone, text);
        return gauge.Node.Add(new UIImageSlider { slide = gauge, txt = text });
    }

    public void Set(int value, int max)
    {
        txt.Text = $"{value}/{max}";
        // The cast avoids integer division: 3 of 4 gives 0.75, not 0. A max of 0 or less gives an
        // empty bar.
        slide.Fraction = max > 0 ? (float)value / max : 0;
    }
}
