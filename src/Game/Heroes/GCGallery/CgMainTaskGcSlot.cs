/*
 * Keeps two separate switches: DoShow and DoHide decide whether the slot is seen at all, SetActive
 * whether the veil locks it.
 */
using Game.UI.Display;

namespace Game.Heroes.GCGallery;

/// <summary>A picture of a main-task chapter; once open, a touch shows it large.</summary>
public sealed class CgMainTaskGcSlot : Component
{
    public required Button btn { get; init; }
    public required Image img { get; init; }
    public required UIPopupWindow popupWindow { get; init; }
    public required Node disable { get; init; }

    public bool IsActive => !disable.Active;

    public static CgMainTaskGcSlot Build(int index, UIPopupWindow popup)
    {
        var picture = Ui.Image("story/harbour").Named("Picture");
        picture.Fit = ImageFit.Cover;
        // Anchored from corner to corner so that it covers the whole picture; its own active flag
        // is the only record of the lock, which IsActive reads inverted.
        var veil = new Node("Disable", Ui.Icon("ui/lock", 44).Node).On(new ShapeStyle(Theme.Ink.WithAlpha(.72f), 12)).Float()
            .Set(node => (node.Box.AnchorMin, node.Box.AnchorMax) = (Vector2.Zero, Vector2.One));
        var button = Ui.Pressable(Ui.Stack(picture.Node, veil).Size(176, 118)).Named($"Task{index}");
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        return button.Node.Add(new CgMainTaskGcSlot { btn = button, img = picture, popupWindow = popup, disable = veil });
    }

    public void SetImage(Sprite sprite) => img.Sprite = sprite;

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    public void SetActive(bool value) => disable.Active = !value;

    /// <summary>
    /// The lock is tested at the moment of the touch, so one listener serves throughout and sees a
    /// picture that was loaded later.
    /// </summary>
    protected override void OnCreate() => btn.Clicked += () =>
    {
        if (IsActive && img.Sprite is { } sprite)
            popupWindow.DoShow(sprite);
    };
}
