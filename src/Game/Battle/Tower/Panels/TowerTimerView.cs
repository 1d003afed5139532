/*
 * Shows a clock and the remaining time, copying each new text of the view model's Times to the
 * label, so counting and formatting happen outside the view.
 */
namespace Game.Battle.Tower.Panels;

/// <summary>The countdown of the show.</summary>
public sealed class TowerTimerView : Component
{
    public required Label txtTimer;

    public static TowerTimerView Build()
    {
        var timer = Ui.Label("", TextStyle.Title with { Size = 40 }).Named("Timer");
        return Ui.Row(Ui.Icon("ui/clock", 40), timer).Gap(6).On(Theme.Pill).Pad(18, 4).Named("Countdown").Add(new TowerTimerView { txtTimer = timer });
    }

    public void Bind(TowerTimerViewModel viewModel) => viewModel.Times.Changed += text => txtTimer.Text = text;
}
