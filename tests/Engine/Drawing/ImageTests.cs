/*
 * Shows one Image on a canvas and checks single pixels of the rendered frame for slicing, partial
 * fills and hiding. Show builds the node tree on the shared stage, and Picture steps that stage
 * and decodes what the renderer drew. The stage is made with showsPixels on, and each sample point
 * is worked out from the frame's centre at (667, 375), where the picture's box is centred.
 */
using Engine.Drawing;
using Engine.Widgets;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class ImageTests : IDisposable
{
    // Red on the left, green on the right, blue between, with borders of 20 that keep their size.
    const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-slice="20 20 20 20">
        <path d="M0 0H100V100H0" fill="blue"/><path d="M0 0H20V100H0" fill="red"/><path d="M80 0H100V100H80" fill="lime"/>
        </svg>
        """;

    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M0 0H100V100H0" fill="red"/></svg>""";

    readonly Stage stage = new(showsPixels: true);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(400, 10, 200, 395)]
    [InlineData(30, 12, -1, 18)]
    public void A_sliced_picture_keeps_its_borders_and_shrinks_them_only_when_the_box_is_narrower(
        int width, int inLeft, int inMiddle, int inRight)
    {
        Show(new Image(Sprite.FromSvg(Framed)) { Fit = ImageFit.Stretch }, width, 100);

        using var frame = Picture();
        // At width 400 the box starts at x = 467, with red up to 487 and green from 847, so the
        // samples at 477, 667 and 862 hit all three colours. At width 30 the two borders of 20 do
        // not fit and shrink to 15 each: 12 is still red, 18 already green, and -1 skips the
        // middle, which has no room left.
        var left = 667 - width / 2;
        Assert.Equal(SKColors.Red, frame.GetPixel(left + inLeft, 375));
        Assert.Equal(SKColors.Lime, frame.GetPixel(left + inRight, 375));
        if (inMiddle >= 0)
            Assert.Equal(SKColors.Blue, frame.GetPixel(left + inMiddle, 375));
    }

    [Fact]
    public void A_radial_fill_grows_clockwise_from_the_top_and_a_horizontal_one_from_the_left()
    {
        var image = Show(new Image(Sprite.FromSvg(Square)) { FillMode = FillMode.Radial, FillAmount = .25f }, 100, 100);
        Assert.Equal("red empty empty empty", Quarters());

        // The sample points lie at 45, 135, 225 and 315 degrees clockwise from the top. A fill of
        // .7 reaches 252 degrees, past the third point but short of the fourth; .25 reaches 90,
        // past the first only.
        image.FillAmount = .7f;
        Assert.Equal("red red red empty", Quarters());

        (image.FillMode, image.FillAmount) = (FillMode.Horizontal, .5f);
        Assert.Equal("empty empty red red", Quarters());

        // Top right, bottom right, bottom left, top left.
        string Quarters()
        {
            using var frame = Picture();
            SKPointI[] points = [new(697, 345), new(697, 405), new(637, 405), new(637, 345)];
            return string.Join(' ', points.Select(point => frame.GetPixel(point.X, point.Y) == SKColors.Red ? "red" : "empty"));
        }
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("scaled to nothing")]
    [InlineData("parked")]
    [InlineData("parked in depth")]
    [InlineData("on a disabled canvas")]
    public void A_hidden_picture_is_not_drawn_and_comes_back_as_it_was(string way)
    {
        var image = Show(new Image(Sprite.FromSvg(Square)), 100, 100);
        var (node, canvas) = (image.Node, image.Node.Parent!.Get<Canvas>());
        Assert.Equal(SKColors.Red, Middle());

        // Each action both hides and restores, so the same one can be called with true and then
        // false. A new row needs an arm of its own, as any other string switches the canvas.
        Action<bool> hide = way switch
        {
            "deactivated" => hidden => node.Active = !hidden,
            "scaled to nothing" => hidden => node.Scale = new Vector2(hidden ? 0 : 1),
            "parked" => hidden => node.LocalPosition = new Vector3(hidden ? 10000 : 0, 0, 0),
            "parked in depth" => hidden => node.LocalPosition = new Vector3(0, 0, hidden ? 1000 : 0),
            _ => hidden => canvas.Enabled = !hidden,
        };
        hide(true);
        Assert.NotEqual(SKColors.Red, Middle());
        hide(false);
        Assert.Equal(SKColors.Red, Middle());

        SKColor Middle()
        {
            using var frame = Picture();
            return frame.GetPixel(667, 375);
        }
    }

    /// <summary>
    /// The picture's node sits directly under the canvas's node, which the hiding test relies on
    /// when it looks up the parent.
    /// </summary>
    Image Show(Image image, float width, float height)
    {
        stage.Add(new Node("Screen").With(new Canvas()).Holding(
            new Node("Picture").With(image).Set(node => (node.Box.Width, node.Box.Height) = (width, height))));
        return image;
    }

    /// <summary>
    /// Steps the stage before drawing, so each call shows a new frame with the changes made since
    /// the last. The caller disposes of the bitmap.
    /// </summary>
    SKBitmap Picture()
    {
        stage.Step();
        return SKBitmap.Decode(Renderer.Current.DrawToPng());
    }
}
