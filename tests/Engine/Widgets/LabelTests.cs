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
        float Width(string text, bool readsTags = true) => new Label { Text = text, ReadsTags = readsTags }.Measure(10000).X;

        Assert.Equal(2 * Width("Koi 鯉"), Width("<size=48>Koi 鯉</size>"), 1f);
        Assert.Equal(Width("Koi 鯉") + Width("Carp"), Width("Koi 鯉<size=12></size><color=#123456>Carp</color>"), .5f);
        Assert.True(Width("<b>Koi</b>") > Width("Koi"));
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

        Assert.InRange(label.Fitted.Size.Y, 10, 18 * TextLayout.LineSpacing);
        Assert.False(label.Fitted.LeavesOneBehind);
        Assert.False(label.Overflows);
    }

    /// <summary>Every scale that a text is drawn at makes a strike of its face, which holds native memory.</summary>
    [Fact]
    public void Text_that_grows_frame_after_frame_keeps_few_of_the_faces_it_was_drawn_at()
    {
        var text = new Node("Text").With(new Label { Text = "Koi 鯉", FontSize = 24, Wraps = false });
        stage.Add(new Node("Screen").With(new Canvas()).Holding(text));
        using var frame = new SKBitmap((int)Screen.DesignWidth, (int)Screen.DesignHeight);
        using var canvas = new SKCanvas(frame);
        for (var step = 0; step < 400; step++)
        {
            text.Scale = new Vector2(1 + step / 200f);
            stage.Step();
            Renderer.Current.Draw(canvas, frame.Width, frame.Height);
        }

        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, 200);
    }

    [Fact]
    public void Colour_tags_nest_and_a_closing_one_brings_back_the_outer_colour()
    {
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

        Assert.Equal(["red", "blue", "red", "white"], seen);
    }
}
