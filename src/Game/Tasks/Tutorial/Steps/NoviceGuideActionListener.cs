namespace Game.Tasks.Tutorial.Steps;

/// <summary>A control that exists only for the tutorial: it shows while the tutorial runs and answers only its own step.</summary>
public sealed class NoviceGuideActionListener : NoviceGuideBaseListener
{
    Image image = null!;

    /// <summary>What a tap on it does.</summary>
    public required Action evt { get; init; }

    public required Button button { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        image = button.Node.FindBelow<Image>() ?? throw new InvalidOperationException($"{button.Node.Path} has no picture.");
        image.Node.Active = false;
    }

    public override void DoStart()
    {
        image.Node.Active = true;
        SetTouch(false);
        onReceive = step =>
        {
            if (noviceEventNames.Holds(step))
                SetTouch(true);
        };
        button.Clicked += () =>
        {
            evt();
            SetTouch(false);
        };
    }

    void SetTouch(bool on)
    {
        image.Enabled = on;
        button.Interactable = on;
    }
}
