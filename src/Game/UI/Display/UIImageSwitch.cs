/*
 * Stacks images and enables one by index, with CurrentImage remembering which one to turn off at
 * the next change.
 */
namespace Game.UI.Display;

/// <summary>Shows one image of several, or none.</summary>
public sealed class UIImageSwitch : Component
{
    public required Image[] imgs;

    public Image? CurrentImage { get; private set; }

    public static UIImageSwitch Build(params string[] addresses)
    {
        Image[] images = [.. addresses.Select(Ui.Image)];
        return Ui.Stack(images.Select(image => image.Node)).Named("ImageSwitch").Add(new UIImageSwitch { imgs = images });
    }

    public void Show(int id)
    {
        // The old image goes off first, so showing the same index twice leaves it on.
        CurrentImage?.Enabled = false;
        CurrentImage = imgs[id];
        CurrentImage.Enabled = true;
    }

    public void Hide(int id)
    {
        CurrentImage = imgs[id];
        CurrentImage.Enabled = false;
    }

    /// <summary>
    /// Spares CurrentImage, so a Show that came before this call keeps its effect.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var image in imgs.Where(image => image != CurrentImage))
            image.Enabled = false;
    }
}
