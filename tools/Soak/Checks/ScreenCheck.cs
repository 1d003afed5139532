using System.Text;
using Engine.Text;
using SkiaSharp;

namespace Soak.Checks;

/// <summary>Reads every text on show, and draws each screen that is new, since a broken picture fails only when drawn.</summary>
sealed class ScreenCheck : ICheck
{
    const string Slot = "/@/";

    readonly HashSet<string> drawn = [];
    HashSet<Label> clipped = [];

    public void AfterAction()
    {
        var labels = Scenes.FindAll<Label>().FindAll(label => label.Enabled && NodeQuery.IsVisible(label.Node));
        foreach (var label in labels)
        {
            if (label.Text.Contains(Slot))
                throw new Finding($"The text \"{label.Text}\" of {label.Node.Path} has a slot that nothing filled.");
            if (!label.PlainText.EnumerateRunes().All(rune => Rune.IsControl(rune) || Fonts.Covers(rune.Value)))
                throw new Finding($"The text \"{label.Text}\" of {label.Node.Path} has a character that no font holds.");
        }

        // A text may outgrow its box for the frame in which it changes.
        (var before, clipped) = (clipped, [.. labels.Where(label => label is { Shrinks: true, Overflows: true })]);
        if (clipped.FirstOrDefault(before.Contains) is { } cut)
            throw new Finding($"The text \"{cut.Text}\" does not fit {cut.Node.Path}.");

        if (Scenes.FindAll<Image>().Count(image => image.Sprite is { } sprite && drawn.Add(sprite.Name)) > 0)
            Draw();
    }

    static void Draw()
    {
        var (width, height) = ((int)Screen.Width / 4, (int)Screen.Height / 4);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Renderer.Current.Draw(surface.Canvas, width, height);
    }
}
