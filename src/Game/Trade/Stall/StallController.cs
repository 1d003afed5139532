using Game.UI.Buttons;

namespace Game.Trade.Stall;

/// <summary>A stepper of the sell panel: minus and plus, held to speed up, and buttons to the least and the most.</summary>
public sealed class StallController : Component
{
    static readonly TextId Least = new(5252);
    static readonly TextId Most = new(5253);

    public required UIPressedController controller { get; init; }
    public required Button btnMin { get; init; }
    public required Button btnMax { get; init; }
    public required Label txtValue { get; init; }

    public new Action? OnUpdate { get; set; }

    public int Min => controller.Min;

    public int Max => controller.Max;

    public static StallController Build(string name)
    {
        var stepper = UIPressedController.Build(min: 0, max: 0);
        var least = Ui.Button(Least, Tone.Sea).Named("Least").MinSize(64);
        var most = Ui.Button(Most, Tone.Sea).Named("Most").MinSize(64);
        var node = Ui.Row(least, stepper.Node, most).Gap(6).Centered().Named(name);
        return node.Add(new StallController { controller = stepper, btnMin = least, btnMax = most, txtValue = stepper.txtValue! });
    }

    /// <summary>Takes the range as given where it makes sense: never below 0, and the least never above the most.</summary>
    public void SetLimit(int min, int max)
    {
        controller.Min = min < 0 ? 0 : max < min ? max : min;
        controller.Max = max < 0 ? 0 : max == int.MaxValue ? int.MaxValue - 1 : max;
    }

    /// <summary>Brings the value into the range, and tells the owner.</summary>
    public void Adjust() => SetValue(GetValue());

    public void SetValue(int value) => controller.SetValue(value);

    public int GetValue() => controller.Value;

    protected override void OnCreate()
    {
        controller.txtValue = null;
        controller.OnUpdate = Updated;
        btnMin.Clicked += () => SetValue(controller.Min);
        btnMax.Clicked += () => SetValue(controller.Max);
        txtValue.Text = "0";
    }

    void Updated()
    {
        OnUpdate?.Invoke();
        txtValue.Text = $"{controller.Value}";
    }
}
