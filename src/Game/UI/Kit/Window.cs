namespace Game.UI.Kit;

/// <summary>The parts of a window made by <see cref="Ui.Window"/> that a screen wires up.</summary>
public sealed class Window : Component
{
    public required Node Panel { get; init; }

    public required Label Title { get; init; }

    public required Button Close { get; init; }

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
}
