namespace Game.UI.Motion;

/// <summary>An icon with a count that plays one animation and is gone.</summary>
public sealed class RewardTip : Component
{
    public required Image image;
    public required Label txtCount;
    public required TweenPlayer animation;

    /// <summary>A tip that rises and fades.</summary>
    public static RewardTip Build()
    {
        var icon = Ui.Icon(size: 52);
        var count = Ui.Label(style: TextStyle.Outlined).Named("Count");
        var rise = new TweenPlayer(node =>
            Tween.Sequence(node).Then(node.TweenBy(new Vector2(0, 70), 1)).At(.6f, node.TweenAlpha(0, .4f)));
        return Ui.Row(icon, count).Gap(4).Named("RewardTip").At(Anchor.Center).With(rise)
            .Add(new RewardTip { image = icon, txtCount = count, animation = rise });
    }

    /// <summary>Shows the icon alone.</summary>
    public void Show() => txtCount.Node.Active = false;

    public void SetCount(int value) => txtCount.Text = $"{value}";

    public void SetIcon(Image source) => image.Sprite = source.Sprite;

    public void Run()
    {
        txtCount.Node.Active = true;
        animation.Completed += Node.Destroy;
        animation.Play();
    }
}
