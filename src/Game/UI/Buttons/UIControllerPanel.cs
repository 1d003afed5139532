/*
 * Builds the picker and passes its input to the owner's callbacks, without linking the controls to
 * each other. A button does not move the slider, nor does the slider write the count: the owner
 * answers onAdd, onSub and onUpdateSlider by calling SetValue and UpdateDisplay. OnCreate attaches
 * the handlers, which read the callbacks only when an event comes, so the owner may set or replace
 * them later.
 */
namespace Game.UI.Buttons;

/// <summary>Picks an amount of one item with a slider and two buttons. The owner keeps the amount.</summary>
public sealed class UIControllerPanel : Component
{
    public required Image itemIcon;
    public required Label itemName;
    public required Button btnAdd;
    public required Button btnSub;
    public required Button btnDelivery;
    public required Slider slider;
    public required Label txtCount;
    public Action? onDelivery;
    public Action? onAdd;
    public Action? onSub;
    public Action<float>? onUpdateSlider;

    public static UIControllerPanel Build(string confirmCaption)
    {
        var icon = Ui.Image();
        var name = Ui.Label().Named("Name");
        var count = Ui.Label("0", TextStyle.Heading).Named("Count");
        var less = Ui.RoundButton("ui/minus", Tone.Warn, 46).Named("Less");
        var more = Ui.RoundButton("ui/plus", Tone.Confirm, 46).Named("More");
        var slider = Ui.Slider();
        var confirm = Ui.Button(confirmCaption, Tone.Confirm).Named("Confirm");
        // Keeps the slider on whole items, though onUpdateSlider still hands the owner a float to
        // convert.
        slider.WholeNumbers = true;

        return Ui.Column(Ui.Slot(Tone.Sea, icon), name, count, Ui.Row(less, slider.Grow(), more), confirm.At(Anchor.Center))
            .Named("AmountPicker").Add(new UIControllerPanel
            {
                itemIcon = icon,
                itemName = name,
                btnAdd = more,
                btnSub = less,
                btnDelivery = confirm,
                slider = slider,
                txtCount = count,
            });
    }

    public void SetIcon(Sprite? sprite) => itemIcon.Sprite = sprite;

    public void SetName(string name) => itemName.Text = name;

    /// <summary>
    /// Sets both ends of the slider, and leaves the count label to the owner.
    /// </summary>
    public void SetMax(int min, int max) => (slider.Min, slider.Max) = (min, max);

    public void UpdateDisplay(int value) => txtCount.Text = $"{value}";

    /// <summary>
    /// Moves the slider only; the number beside it changes through UpdateDisplay.
    /// </summary>
    public void SetValue(int value) => slider.Value = value;

    protected override void OnCreate()
    {
        btnDelivery.Clicked += () => onDelivery?.Invoke();
        btnAdd.Clicked += () => onAdd?.Invoke();
        btnSub.Clicked += () => onSub?.Invoke();
        slider.Changed += value => onUpdateSlider?.Invoke(value);
    }
}
