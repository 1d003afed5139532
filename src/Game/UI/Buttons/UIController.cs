namespace Game.UI.Buttons;

/// <summary>Two arrows that step through the positions of a list.</summary>
public sealed class UIController : Component
{
    public required Button btnLeft;
    public required Button btnRight;
    public bool loop;

    /// <summary>Takes the new position.</summary>
    public new Action<int>? OnUpdate;

    /// <summary>Takes the step that led there.</summary>
    public Action<int>? OnShift;

    int max;

    public int Value { get; set; }

    /// <summary>The position before the current one, or the first.</summary>
    public int Head { get; private set; }

    /// <summary>The position after the current one, or the last.</summary>
    public int Tail { get; private set; }

    /// <summary>The arrows, over the left and right edge of what they leaf through.</summary>
    public static UIController Build(Node? content = null, bool loop = false)
    {
        var left = Ui.RoundButton("ui/left", Tone.Gold, 46).Named("Previous").At(Anchor.Left, 8);
        var right = Ui.RoundButton("ui/right", Tone.Gold, 46).Named("Next").At(Anchor.Right, -8);
        return Ui.Stack(content, left, right).Named("Switcher")
            .Add(new UIController { btnLeft = left, btnRight = right, loop = loop });
    }

    public void SetMax(int count) => max = count;

    public void SetDefault(int index, bool raise)
    {
        Value = index;
        if (raise)
            OnUpdate?.Invoke(index);
    }

    public bool HasLimit(int index) => index < 0 || index >= max;

    public void Switch(int step)
    {
        var candidate = Value + step;
        if (loop && HasLimit(candidate))
            candidate = candidate < 0 ? max - 1 : 0;
        if (HasLimit(candidate))
            return;

        (Value, Head, Tail) = (candidate, Math.Max(candidate - 1, 0), Math.Min(candidate + 1, max - 1));
        OnUpdate?.Invoke(candidate);
        OnShift?.Invoke(step);
    }

    public void Show() => btnLeft.Node.Active = btnRight.Node.Active = true;

    public void Hide() => btnLeft.Node.Active = btnRight.Node.Active = false;

    protected override void OnCreate()
    {
        btnLeft.Clicked += () => Switch(-1);
        btnRight.Clicked += () => Switch(1);
    }
}
