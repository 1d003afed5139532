/*
 * Shows the work model's text on a button, passes clicks to the model and drives its countdown,
 * since the model has no clock of its own.
 */
using Engine.Binding;

namespace Game.Town.Visits;

/// <summary>The button that offers part-time work, and shows the time left of a job that runs.</summary>
public sealed class VisitWorkView : View<VisitWorkViewModel>
{
    public required Label txtTimer { get; init; }

    public required Button btn { get; init; }

    public static VisitWorkView Build()
    {
        var timer = Ui.Label("", TextStyle.Outlined).Named("Timer").Grow();
        var button = Ui.Button(Ui.Row(Ui.Icon("ui/work", 50), timer), Tone.Confirm).Named("Work").Size(260, 76);
        return button.Node.Add(new VisitWorkView { txtTimer = timer, btn = button });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.TxtTimer, text => txtTimer.Text = text);
        Bind(model => model.ShowTimer, shown => txtTimer.Node.Active = shown);
        btn.Clicked += () => Model.onClick?.Invoke();
    }

    protected override void OnStart() => StartRoutine(Tick());

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            // The wait comes first, so the countdown begins a second after the start; the loop has
            // no end of its own.
            yield return Wait.Seconds(1);
            Model.onUpdate?.Invoke();
        }
    }
}
