/*
 * Covers the screen with a shade that is itself the button, so a click anywhere on it hides the
 * picture set by DoShow.
 */
namespace Game.UI.Display;

/// <summary>Shows one picture large, until it is clicked.</summary>
public sealed class UIPopupWindow : Component
{
    public required Image img;
    public required Button btn;

    /// <summary>
    /// Tells OnStart that DoShow ran before it; otherwise the first start would hide a picture just
    /// opened.
    /// </summary>
    bool wasOpened;

    public static UIPopupWindow Build()
    {
        var picture = Ui.Image();
        var panel = Ui.Shape(Theme.Panel, picture).Pad(24).Size(640, 480).With(new PopIn());
        return Ui.Shade().Holding(panel).Named("PicturePopup").With(new Button(), out var anywhere)
            .Add(new UIPopupWindow { img = picture, btn = anywhere });
    }

    public void DoShow(Sprite sprite)
    {
        wasOpened = Node.Active = true;
        img.Sprite = sprite;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoHide() => Node.Active = false;

    protected override void OnStart()
    {
        btn.Clicked += DoHide;
        if (!wasOpened)
            DoHide();
    }
}
