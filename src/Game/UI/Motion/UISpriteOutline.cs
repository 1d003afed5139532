namespace Game.UI.Motion;

/// <summary>Makes the picture or shape of its node pulse.</summary>
public sealed class UISpriteOutline : Component
{
    /// <summary>Opacity a second.</summary>
    public float speed = 1.4f;

    public float min = .3f;
    public float max = 1;

    float alpha;
    bool rising = true;

    Visual Outline => field ??= Node.Get<Visual>();

    /// <summary>A pulsing frame around its parent.</summary>
    public static UISpriteOutline Build() =>
        Ui.Shape(Theme.Selection).Named("Outline").Float().Margin(-4).Node.Add(new UISpriteOutline());

    protected override void OnUpdate()
    {
        var end = rising ? max : min;
        alpha = Maths.MoveTowards(alpha, end, Time.Delta * speed);
        rising ^= alpha == end;
        Outline.Color = Outline.Color.WithAlpha(alpha);
    }
}
