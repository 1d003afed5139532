/*
 * Builds a captioned on/off switch and keeps its state. A click passes the opposite of the current
 * state to SetOn, which stores it and starts the slide, and then OnValueChange receives the new
 * value. Code that calls SetOn directly gets the same slide without the callback.
 */
namespace Game.UI.Buttons;

/// <summary>A switch whose knob slides. It starts on.</summary>
public sealed class UISliderToggle : Component
{
    const float Travel = 38;

    public required Button btn;

    /// <summary>Played forwards, it slides from on to off.</summary>
    public required TweenPlayer pod;

    public required Label txtSubject;
    public Action<bool>? OnValueChange;

    bool on = true;

    /// <summary>A caption on the left and its switch on the right.</summary>
    public static UISliderToggle Build(string caption)
    {
        var lit = Ui.Shape(Theme.Plate(Tone.Confirm, 99));
        var knob = Ui.Knob().At(Anchor.Right, -5);
        var button = Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Plate(Tone.Plain, 99)), lit, knob)).Named("Switch").Size(80, 42);
        var subject = Ui.Label(caption).Aligned(Anchor.Left);
        var slide = new TweenPlayer(node => Tween.Value(0, 1, .15f, Slide, node));

        return Ui.Row(subject.Grow(), button.With(slide))
            .Add(new UISliderToggle { btn = button, pod = slide, txtSubject = subject });

        // Share 0 is the on look, with no shift and the lit plate opaque. Share 1 is the off look,
        // with the knob shifted by -38 and the lit plate transparent, so the plain plate beneath
        // shows.
        void Slide(float share)
        {
            knob.MovedTo(-Travel * share, 0);
            lit.Color = Color.White.WithAlpha(1 - share);
        }
    }

    public bool IsOn() => on;

    public void SetOn(bool value)
    {
        on = value;
        if (on)
            MoveToRight();
        else
            MoveToLeft();
    }

    public void MoveToLeft() => pod.Restart();

    public void MoveToRight() => pod.PlayBackwards();

    protected override void OnCreate() => btn.Clicked += () =>
    {
        SetOn(!on);
        OnValueChange?.Invoke(on);
    };
}
