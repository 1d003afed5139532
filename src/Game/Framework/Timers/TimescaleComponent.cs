using System.Globalization;
using Engine.Widgets;

namespace Game.Framework.Timers;

/// <summary>Counts a label up from 0 to the number it shows, or fills an image.</summary>
public sealed class TimescaleComponent : TimescaleBase
{
    public Label? text;
    public Image? image;

    /// <summary>The total when there is no label.</summary>
    public int Max;

    int total;

    public void DoReStart()
    {
        total = text is null ? Max : int.Parse(text.Text, CultureInfo.InvariantCulture);
        if (total < 1)
            return;

        elapsedTime = 0;
        Run();
        Show(0);
    }

    protected override void Step(float seconds, bool done) =>
        Show(done ? total : Math.Min(total, Maths.RoundToInt(seconds * total / duration)));

    void Show(int value)
    {
        text?.Text = value.ToString(CultureInfo.InvariantCulture);
        image?.FillAmount = (float)value / total;
    }
}
