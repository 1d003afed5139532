namespace Game.UI.Buttons;

/// <summary>Press feedback for a button that is only a picture. The kit's buttons have their own.</summary>
public sealed class UIScaling : Component, IPressHandler
{
    const float Size = .95f;
    const float Duration = .015f;

    Tween? tweener;

    bool Answers => Node.Find<Button>() is { Interactable: true };
    HitArea Area => Node.Get<HitArea>();

    public void OnPress(PointerEvent pointer)
    {
        if (!Answers)
            return;

        // The area grows by what the picture shrinks, so that a press near the edge is not lost.
        var growth = Node.Box.Size / 2 * (1 - Size);
        tweener?.Kill();
        Area.HitPadding = Insets.Symmetric(-growth.X, -growth.Y);
        Node.Scale = new Vector2(Size);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (Answers)
            tweener = Node.TweenScale(Node.Scale.X < 0 ? -1 : 1, Duration).Ease(Ease.OutBack)
                .OnComplete(() => Area.HitPadding = 0);
    }

    protected override void OnEnable() => Node.Scale = Vector2.One;
}
