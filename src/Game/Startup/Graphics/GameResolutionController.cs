/*
 * Fills the size list and the switch from the display, then applies what the player picks. A pick
 * travels as its label: it is stored first, then read back and parsed for the display.
 */
namespace Game.Startup.Graphics;

/// <summary>Offers the screen's sizes, always lying, and the full-screen switch. Only the size is stored.</summary>
public sealed class GameResolutionController(GameResolutionView view)
{
    static IDisplay Display => Screen.Display;

    public void DoStart()
    {
        // Turning each size on its side can make two equal, as with 1080x1920 and 1920x1080, so
        // duplicates are removed afterwards.
        List<string> labels =
        [
            .. Display.Resolutions.Reverse()
                .Select(size => new Resolution(Math.Max(size.Width, size.Height), Math.Min(size.Width, size.Height)))
                .Distinct().Select(GameResolutionSaving.Format),
        ];
        var current = GameResolutionSaving.Format(Display.PixelSize);

        // Detached while the list is refilled, so a handler from an earlier call cannot store a
        // size.
        view.sizes.Changed = null;
        view.sizes.Options = labels;
        // Gives -1 when the current size is not listed; the caption below still shows it.
        view.sizes.Value = labels.IndexOf(current);
        view.sizes.Caption.Text = current;
        view.sizes.Changed = index => Pick(labels[index]);
        view.fullScreen.SetSilently(Display.FullScreen);
        view.fullScreen.Changed = on => Display.SetResolution(Display.PixelSize, on);
    }

    public void DoShow() => view.Node.Active = true;

    public void DoHide() => view.Node.Active = false;

    static void Pick(string label)
    {
        GameResolutionSaving.SaveResolution(label);
        Display.SetResolution(GameResolutionSaving.GetResolution(), Display.FullScreen);
    }
}
