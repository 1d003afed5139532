using System.Globalization;
using Engine.Widgets;

namespace Game.Framework.Timers;

/// <summary>Counts a label up from 0 to the number it shows, or fills an image.</summary>
public sealed class TimescaleComponent : Component
{
    public Label? text;
    public Image? image;

    /// <summary>The total when there is no label.</summary>
    public int Max;
    public float duration = 1;
    public float delay;

    float elapsedTime;
    int total;

    public bool Active { get; private set; }

    public void DoReStart()
    {
        total = text is null ? Max : int.Parse(text.Text, CultureInfo.InvariantCulture);
        if (total < 1)
            return;

        elapsedTime = 0;
        Active = true;
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (!Active)
            return;

        elapsedTime += Time.Delta;
        if (elapsedTime < delay)
            return;

        Active = elapsedTime < delay + duration;
        Show(Active ? Math.Min(total, Maths.RoundToInt((elapsedTime - delay) * total / duration)) : total);
    }

    void Show(int value)
    {
        text?.Text = value.ToString(CultureInfo.InvariantCulture);
        image?.FillAmount = (float)value / total;
    }
}
