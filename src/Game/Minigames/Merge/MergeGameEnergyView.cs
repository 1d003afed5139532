/*
 * Puts the energy count on a gauge with a countdown label below it; SetEnergy fills the gauge and
 * the count, while MergeGameController writes the countdown's text directly.
 */
namespace Game.Minigames.Merge;

/// <summary>The merge energy against its maximum, and the time until the next point comes back.</summary>
public sealed class MergeGameEnergyView : Component
{
    public required Slider energyBar { get; init; }
    public required Label energyText { get; init; }
    public required Label countdown { get; init; }

    public static MergeGameEnergyView Build()
    {
        var text = Ui.Label("", TextStyle.SmallOutlined).Named("EnergyCount");
        var bar = Ui.Gauge(Tone.Sea, text).Named("Energy");
        var clock = Ui.Label("", TextStyle.Caption).Named("Countdown");
        var view = new MergeGameEnergyView { energyBar = bar, energyText = text, countdown = clock };
        Ui.Column(bar, Ui.Row(Ui.Spacer(), clock).Gap(4)).Gap(6).Named("EnergyView").With(view);
        return view;
    }

    /// <summary>
    /// The gauge's maximum never goes below 1, while the text keeps the true figure: a max of 0
    /// gives a gauge up to 1 and a text ending in /0.
    /// </summary>
    public void SetEnergy(int energy, int max)
    {
        (energyBar.Max, energyBar.Value) = (Math.Max(max, 1), energy);
        energyText.Text = $"{energy}/{max}";
    }
}
