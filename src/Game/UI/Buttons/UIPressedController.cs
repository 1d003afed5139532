namespace Game.UI.Buttons;

/// <summary>A number stepper: a click steps by one, and holding a button speeds up.</summary>
public sealed class UIPressedController : Component
{
    const int Largest = int.MaxValue - 1;

    public required UIButtonPressed btnLeft;
    public required UIButtonPressed btnRight;

    /// <summary>Wraps around within 0 to <see cref="Max"/> - 1 in place of stopping at the ends.</summary>
    public bool loop;

    /// <summary>Shows the value, if the owner does not do so itself.</summary>
    public Label? txtValue;

    public new Action? OnUpdate;

    public int Min { get; set; }
    public int Max { get; set; }
    public int Value { get; private set; }

    /// <summary>Minus, the number, plus.</summary>
    public static UIPressedController Build(int min = 1, int max = 99)
    {
        var value = Ui.Label($"{min}", TextStyle.Heading).Named("Value");
        return Ui.Row(
                Ui.RoundButton("ui/minus", Tone.Warn).Named("Less").With(new UIButtonPressed(), out var less),
                Ui.Shape(Theme.Field, value).Pad(10, 0).Size(120, Theme.FieldHeight),
                Ui.RoundButton("ui/plus", Tone.Confirm).Named("More").With(new UIButtonPressed(), out var more))
            .Centered().Named("Stepper")
            .Add(new UIPressedController
            {
                btnLeft = less,
                btnRight = more,
                txtValue = value,
                Min = min,
                Max = max,
                Value = min
            });
    }

    public void SetValue(int value)
    {
        Value = value;
        UpdateSelect(0);
    }

    public void UpdateSelect(int offset)
    {
        var candidate = (long)Value + offset;
        var size = Math.Max(Max, 1);
        candidate = loop ? (candidate % size + size) % size : Math.Max(Min, Math.Min(candidate, Max));
        Value = (int)Math.Clamp(candidate, 0, Largest);
        txtValue?.Text = $"{Value}";
        OnUpdate?.Invoke();
    }

    protected override void OnCreate()
    {
        btnLeft.OnUpdate = () => UpdateSelect(-btnLeft.Count);
        btnRight.OnUpdate = () => UpdateSelect(btnRight.Count);
    }
}
