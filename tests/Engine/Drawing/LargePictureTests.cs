/*
 * Draws pictures larger than the frame through a camera and checks that their tiles leave no seam
 * and that they turn sharp soon after a zoom. Show puts the picture and a camera with a black
 * background on the stage, and Draw renders one frame straight from the current renderer, without
 * stepping the stage.
 */
using Engine.Drawing;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class LargePictureTests
{
    const int Width = 1334;
    const int Height = 750;

    // Half clear, so that a pixel drawn twice shows as well as one left out.
    const string Veil = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4000" height="3000">
          <rect width="4000" height="3000" fill="#fff" opacity=".5"/>
        </svg>
        """;

    const string Halves = """
        <svg xmlns="http://www.w3.org/2000/svg" width="1400" height="800"><rect width="700" height="800" fill="#fff"/></svg>
        """;

    [Fact]
    public void Its_tiles_meet_without_a_seam_while_the_view_pans_and_zooms()
    {
        using var stage = new Stage();
        var camera = Show(stage, Veil);
        (float, float, float)[] views = [(3.75f, 0, 0), (2.9f, 7.313f, -4.177f), (9.1f, -1.007f, 2.5f), (1.3f, -15, 9)];
        foreach (var (size, x, y) in views)
        {
            (camera.OrthographicSize, camera.Node.LocalPosition) = (size, new Vector3(x, y, 0));
            using var frame = Draw();
            // Half-clear white over black gives 128. A pixel left out would be 0 and one covered
            // twice about 192, so a single distinct value rules out both gaps and overlaps.
            Assert.Equal([128], frame.Pixels.Select(pixel => (int)pixel.Red).Distinct());
        }
    }

    [Fact]
    public void It_turns_sharp_within_a_few_frames_of_a_zoom()
    {
        using var stage = new Stage();
        var camera = Show(stage, Halves);
        camera.OrthographicSize = 7.5f;
        // Drawn once at the wide view, so that the zoom starts from pixels made for a smaller
        // size.
        Draw().Dispose();

        camera.OrthographicSize = 1.3f;
        // Draws up to 60 frames and stops at the first sharp one. The picture's edge falls at x =
        // 667, so 665 must be pure white and 668 pure black, with no blur between.
        Assert.Contains(Enumerable.Range(0, 60), _ =>
        {
            using var frame = Draw();
            return (frame.GetPixel(Width / 2 - 2, 300), frame.GetPixel(Width / 2 + 1, 300)) == (SKColors.White, SKColors.Black);
        });
    }

    static Camera Show(Stage stage, string svg)
    {
        stage.Spawn(new SpriteView(Sprite.FromSvg(svg)));
        return stage.Spawn(new Camera { Background = Color.Black });
    }

    static SKBitmap Draw()
    {
        var frame = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(frame);
        Renderer.Current.Draw(canvas, Width, Height);
        return frame;
    }
}
