namespace Game.UI.Buttons;

/// <summary>A panel that a click on its node's button closes.</summary>
public sealed class UITouchClosePanel : Component
{
    /// <summary>Content over a shade, closed by a click anywhere. It starts hidden.</summary>
    public static UITouchClosePanel Build(Node content) =>
        Ui.Shade().Holding(content).Named("TouchToClose").Inactive().With(new Button()).Add(new UITouchClosePanel());

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => Node.Get<Button>().Clicked += Hide;
}
