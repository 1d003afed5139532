/*
 * Builds a pop-up with a gauge, an icon and a text, which the caller fills through the setters
 * after Build. Both buttons end in CloseAfter, which deactivates the node, so the same pop-up can
 * be activated again.
 */
using Game.UI.Texts;

namespace Game.UI.Capacity;

/// <summary>A pop-up that shows how full a store is and offers to do something about it.</summary>
public sealed class PopSpaceNoEnough : Component
{
    static readonly TextId Confirm = new(2502);
    static readonly TextId Cancel = new(2503);

    readonly UICustomText content = UICustomText.Build(style: TextStyle.Body).Named("Text_1");
    readonly Label percentValue = Ui.Label("", TextStyle.SmallOutlined).Named("TxtValue");
    readonly Image image = Ui.Icon(size: 72).Named("Image");
    readonly Slider percent;
    readonly Window window;

    PopSpaceNoEnough()
    {
        percent = Ui.Gauge(Tone.Warn, percentValue).Named("Scrollbar");
        var ok = Ui.Button(Confirm, Tone.Confirm).Named("BtnOk");
        var cancel = Ui.Button(Cancel, Tone.Warn).Named("BtnCancel");
        var rows = Ui.Column(content, Ui.Row(image, percent.Grow()), Ui.Row(cancel, ok).Gap(Theme.WideGap).Centered());
        window = Ui.Window("", rows.Gap(Theme.WideGap)).Sized(560).WithoutClose();
        window.Title.Named("TxtName");
        // OnConfirm is read at the click, not here, so it may be assigned or replaced after Build.
        ok.Clicked = () => CloseAfter(OnConfirm);
        cancel.Clicked = () => CloseAfter(null);
    }

    public Action? OnConfirm { get; set; }

    public static PopSpaceNoEnough Build()
    {
        var popup = new PopSpaceNoEnough();
        return popup.window.Named("SpaceShortage").Node.Add(popup);
    }

    public void SetTitle(string text) => window.Title.Text = UICustomText.ConvertNewLine(text);

    public void SetContent(string text) => content.Text(text);

    /// <summary>
    /// SetPercent(45, 60) fills the gauge to .75 and writes "45/60". A max of zero or less gives an
    /// empty gauge instead of a division by zero.
    /// </summary>
    public void SetPercent(float min, float max) =>
        (percent.Fraction, percentValue.Text) = (max > 0 ? min / max : 0, $"{min}/{max}");

    public void SetIcon(Sprite picture) => image.Sprite = picture;

    /// <summary>
    /// The answer runs while the pop-up is still active; a null answer only closes it.
    /// </summary>
    void CloseAfter(Action? answer)
    {
        answer?.Invoke();
        Node.Active = false;
    }
}
