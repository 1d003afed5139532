/*
 * Checks labels in three ways: by measuring them with no scene, by reading how they were fitted
 * after a step of the stage, and by looking at the pixels drawn. For the last two a label goes
 * under a Canvas node and stage.Step must run before the result is read or drawn. Pixels come
 * either from Renderer drawing on a canvas made here or from a PNG that is decoded again.
 */
using Engine.Drawing;
using Engine.Text;
using Engine.Widgets;
using SkiaSharp;

namespace Engine.Tests.Widgets;

public sealed class LabelTests : IDisposable
{
    readonly Stage stage = new(showsPixels: true);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Size_and_bold_tags_change_the_letters_and_other_angle_brackets_stay_text()
    {
        // A limit of 10000 is far wider than these texts, so none of them wraps and X is the full
        // width.
        float Width(string text, bool readsTags = true) => new Label { Text = text, ReadsTags = readsTags }.Measure(10000).X;

        // 48 is twice the default font size, so the letters take twice the room.
        Assert.Equal(2 * Width("Koi 鯉"), Width("<size=48>Koi 鯉</size>"), 1f);
        Assert.Equal(Width("Koi 鯉") + Width("Carp"), Width("Koi 鯉<size=12></size><color=#123456>Carp</color>"), .5f);
        Assert.True(Width("<b>Koi</b>") > Width("Koi"));
        // There is no i tag, so its brackets are drawn as letters and add width.
        Assert.True(Width("<i>Koi</i>") > Width("Koi"));
        Assert.True(Width("<b>Koi</b>", readsTags: false) > Width("<b>Koi</b>"));
        Assert.Equal("Koi and <i>carp</i>", new Label { Text = "<b>Koi</b> and <i>carp</i>" }.PlainText);
    }

    [Fact]
    public void A_caption_that_would_leave_one_character_alone_on_its_second_line_shrinks_onto_one()
    {
        // Japanese breaks between any two kana: at first this caption of a menu button breaks before its last one.
        var label = new Label { Text = "タイドマージ", FontSize = 18, Wraps = true };
        var caption = new Node("Caption").With(label);
        (caption.Box.Width, caption.Box.Height) = (80, 32);
        stage.Add(new Node("Screen").With(new Canvas()).Holding(caption));
        stage.Step();

        // Two lines at nearly full size would be taller than one line at 18, and the lower bound
        // keeps the letters from shrinking to nothing.
        Assert.InRange(label.Fitted.Size.Y, 10, 18 * TextLayout.LineSpacing);
        Assert.False(label.Fitted.LeavesOneBehind);
        Assert.False(label.Overflows);
    }

    /// <summary>Every scale that a text is drawn at as glyphs makes a strike of its face, which holds native memory.</summary>
    [Fact]
    public void Text_that_grows_frame_after_frame_leaves_no_strike_for_each_scale_it_passed()
    {
        var text = new Node("Text").With(new Label { Text = "Koi 鯉", FontSize = 24, Wraps = false, OutlineWidth = 2 });
        stage.Add(new Node("Screen").With(new Canvas()).Holding(text));
        using var frame = new SKBitmap((int)Screen.DesignWidth, (int)Screen.DesignHeight);
        using var canvas = new SKCanvas(frame);
        void Draw()
        {
            stage.Step();
            Renderer.Current.Draw(canvas, frame.Width, frame.Height);
        }

        // Empties the cache, so that the count taken after the first drawing holds little but what
        // this text needs at rest.
        SKGraphics.PurgeFontCache();
        Draw();
        var before = SKGraphics.GetFontCacheCountUsed();
        for (var step = 0; step < 400; step++)
        {
            // Grows from 1 to 2.995 in steps of .005, a new scale for each of the 400 frames.
            text.Scale = new Vector2(1 + step / 200f);
            Draw();
        }

        // The scale is the same as in the last frame, so the text is drawn at rest again and what
        // that needs is counted too.
        Draw();
        // Others that draw text meanwhile add their own; without outlines there would be more than a hundred here.
        Assert.InRange(SKGraphics.GetFontCacheCountUsed() - before, 0, 30);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void Text_in_motion_looks_as_it_does_at_rest_at_any_quality(int antiAliasing)
    {
        Quality.Current.AntiAliasing = antiAliasing;
        var label = new Label { Text = "Koi 鯉 コイ 锦鲤", FontSize = 30, Wraps = false, OutlineWidth = 2, OutlineColor = Color.Black };
        var text = new Node("Text").With(label);
        stage.Add(new Node("Screen").With(new Canvas()).Holding(text));
        SKBitmap DrawnAt(float scale)
        {
            text.Scale = new Vector2(scale);
            stage.Step();
            return SKBitmap.Decode(Renderer.Current.DrawToPng());
        }

        // The scale decides what counts as motion: a second drawing at 1.37 finds the text at
        // rest, while one that follows 1.2 finds it just changed. Both pictures are thus of the
        // same size and can be compared pixel by pixel.
        DrawnAt(1.37f).Dispose();
        using var still = DrawnAt(1.37f);
        DrawnAt(1.2f).Dispose();
        using var moving = DrawnAt(1.37f);

        // Glyphs at rest are placed to a quarter of a pixel and their edges a little sharpened, outlines are not: the
        // two differ only along the edges of the letters.
        var background = still.GetPixel(0, 0);
        var (area, sum, far) = (0, 0L, 0);
        for (var y = 0; y < still.Height; y++)
        {
            for (var x = 0; x < still.Width; x++)
            {
                var (a, b) = (still.GetPixel(x, y), moving.GetPixel(x, y));
                // Pixels empty in both pictures are left out; the large background would otherwise
                // pull the average towards 0.
                if (a == background && b == background)
                    continue;
                // The channel that differs most counts, from 0 to 255.
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (area, sum, far) = (area + 1, sum + difference, far + (difference > 128 ? 1 : 0));
            }
        }

        // The lower bound makes sure that text was drawn at all; with an area of 0 the average
        // below would be no number.
        Assert.InRange(area, 3000, 30000);
        Assert.InRange((double)sum / area, 0, 20);
        // At most one pixel in a hundred may differ by more than 128: 50 for an area of 5000.
        Assert.InRange(far, 0, area / 100);
    }

    [Fact]
    public void Colour_tags_nest_and_a_closing_one_brings_back_the_outer_colour()
    {
        // Full blocks have no gaps inside, so the middle row of the frame runs through solid
        // colour.
        stage.Add(new Node("Screen").With(new Canvas()).Holding(new Node("Text").With(new Label
        {
            Text = "<color=#ff0000>██<color=#0000ff>██</color>██</color>██",
            Color = Color.White,
            FontSize = 80,
            Wraps = false,
        })));
        stage.Step();
        using var frame = SKBitmap.Decode(Renderer.Current.DrawToPng());

        // The colours met along the middle row, each counted once however long it lasts.
        List<string> seen = [];
        for (var x = 0; x < frame.Width; x++)
        {
            var pixel = frame.GetPixel(x, frame.Height / 2);
            // Blended edges and the background fit none of the three and give null, which is
            // skipped: half red and half blue is neither.
            var name = pixel switch
            {
                { Red: > 200, Green: > 200, Blue: > 200 } => "white",
                { Red: > 200, Green: < 60, Blue: < 60 } => "red",
                { Red: < 60, Green: < 60, Blue: > 200 } => "blue",
                _ => null,
            };
            if (name is not null && (seen.Count == 0 || seen[^1] != name))
                seen.Add(name);
        }

        // Red comes twice because blue lies between, and the final white is the label's own
        // colour, back once both tags are closed.
        Assert.Equal(["red", "blue", "red", "white"], seen);
    }
}
