using Game.Framework.BackKey;

namespace Game.UI.Kit;

/// <summary>The parts of a window made by <see cref="Ui.Window"/> that a screen wires up.</summary>
public sealed class Window : Component
{
    public required Node Panel { get; init; }

    public required Label Title { get; init; }

    public required Button Close { get; init; }

    bool holdsBackKey;

    /// <summary>Fixes the panel's size; without it the panel wraps its content.</summary>
    public Window Sized(float width, float? height = null)
    {
        (Panel.Box.Width, Panel.Box.Height) = (width, height);
        return this;
    }

    public Window Large() => Sized(Theme.LargeWindow.X, Theme.LargeWindow.Y);

    public Window WithoutClose()
    {
        Close.Node.Active = false;
        return this;
    }

    /// <summary>
    /// A window on a canvas of its own inside a screen opens over that screen, so while it shows its close button the
    /// back key closes it as that button does, and not the screen under it. Whoever registers the window for the back
    /// key first keeps it; a window that is a screen's own leaves the key to the screen.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var wanted = Close.Node.IsShown && OpensOverAScreen();
        if (wanted == holdsBackKey || CustomEscapeManager.Existing is not { } backKey)
            return;

        if (!wanted)
            LetGoOfBackKey();
        else if (!backKey.Holds(Node))
        {
            backKey.Register(Node, Close.Click, purge: false);
            holdsBackKey = backKey.Holds(Node);
        }
    }

    protected override void OnDisable() => LetGoOfBackKey();

    protected override void OnDestroy() => LetGoOfBackKey();

    bool OpensOverAScreen() => Node.FindAbove<Canvas>()?.Node.Parent?.FindAbove<Canvas>() is not null;

    void LetGoOfBackKey()
    {
        if (holdsBackKey)
            CustomEscapeManager.Existing?.Unregister(Node);
        holdsBackKey = false;
    }
}
