namespace Game.UI.Widgets;

/// <summary>A speech balloon that follows its speaker for a few seconds.</summary>
public sealed class UIDialog : Component
{
    Node? target;
    Vector3 offset;

    public required Label text { get; init; }

    /// <summary>Seconds until it hides.</summary>
    public float duration { get; private set; }

    float ShownScale { get; init; } = 1;

    /// <summary>Whether the balloon may be seen now; while it may not, it goes on following its speaker unseen.</summary>
    public Func<bool>? CanShow { get; init; }

    Canvas? OwnCanvas => field ??= Node.Get<Canvas>();

    /// <summary>A world canvas of its own, whose position is the tip of the balloon's tail.</summary>
    public static UIDialog Build(int order = 0, Func<bool>? canShow = null) =>
        Build(Ui.WorldCanvas(order), 1 / Screen.PixelsPerUnit, canShow);

    /// <summary>For a speaker that stands on a canvas.</summary>
    public static UIDialog BuildOnPanel() => Build(Ui.Stack().Size(0).At(Anchor.Center), 1);

    public void Show(string txt, float delay, Node target, Vector3 offset)
    {
        (this.target, this.offset, duration, text.Text) = (target, offset, delay, txt);
        Node.Active = true;
        Node.Scale = new Vector2(ShownScale);
        Node.Position = target.Position + offset;
        Reveal();
    }

    /// <summary>Moves the balloon on its speaker, as when something else has come to stand where it was.</summary>
    public void SetOffset(Vector3 value) => offset = value;

    public Vector3 Offset => offset;

    public void Hide()
    {
        target = null;
        Node.Scale = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (target is null)
            return;
        if (target.IsDoomed || (duration -= Time.Delta) <= 0)
            Hide();
        else
            Node.Position = target.Position + offset;
        Reveal();
    }

    void Reveal()
    {
        if (CanShow is not null && OwnCanvas is { } canvas && canvas.Enabled != CanShow())
            canvas.Enabled = !canvas.Enabled;
    }

    static UIDialog Build(Node root, float scale, Func<bool>? canShow = null)
    {
        var text = Ui.Label("", TextStyle.Small with { Wraps = true }).Named("Text");
        var balloon = Ui.Shape(Theme.Bubble with { Shadow = 0 }, text, Ui.Icon("ui/tail", 24).Pin(Anchor.Bottom, 0, -9))
            .Pad(14, 8).MinSize(60).MaxWidth(220).At(Anchor.Center, 0, 16).Float();
        balloon.Node.Box.Align = Anchor.Bottom;
        return root.Holding(balloon).Named("Balloon").Scaled(0).Add(new UIDialog { text = text, ShownScale = scale, CanShow = canShow });
    }
}
