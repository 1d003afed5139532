using Engine.Binding;

namespace Game.Fish.Show;

/// <summary>The seconds left, and the place where a question's fish are shown.</summary>
public sealed class FishShowView : View<FishShowViewModel>
{
    int oldValue;

    public required Label txtCountdown { get; init; }

    public required Node questionsContent { get; init; }

    /// <summary>Set, the count stands still.</summary>
    public bool Stop { get; set; }

    public Action? onDone { get; set; }

    public Node GetContent() => questionsContent;

    protected override void OnInitialize() => Bind(model => model.Seconds, seconds => txtCountdown.Text = seconds.ToString());

    public void SetTime(int value)
    {
        if (Stop)
            return;
        if (value != oldValue)
            Model.Seconds.Value = value;
        oldValue = value;
        if (value <= 0)
            onDone?.Invoke();
    }
}
