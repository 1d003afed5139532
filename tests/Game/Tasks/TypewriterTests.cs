/*
 * Tests the typewriter from its parser up. RichTextTagParser cuts a text into units, each a
 * character with its own tags, and TextTypewriter adds such units to a label as frames pass, then
 * reports the end. The timed tests share a helper that collects one entry for each reported end.
 */
using Game.Tasks.Story;

namespace Game.Tests.Tasks;

public sealed class TypewriterTests
{
    /// <summary>
    /// The two characters /n become the single unit θ. An empty tag pair gives no unit, a lone &lt;
    /// is plain text, and a tag that is never closed is dropped while its text stays.
    /// </summary>
    [Theory]
    [InlineData("AB/nC", "A|B|θ|C")]
    [InlineData("<color=#ff6f61>hi</color>!", "<color=#ff6f61>h</color>|<color=#ff6f61>i</color>|!")]
    [InlineData("<b></b>x", "x")]
    [InlineData("a<b", "a|<|b")]
    [InlineData("A<b>CD</b>E", "A|<b>C</b>|<b>D</b>|E")]
    [InlineData("x<b>bold to the end", "x|b|o|l|d| |t|o| |t|h|e| |e|n|d")]
    [InlineData("<b>a/nb</b>", "<b>a</b>|<b>θ</b>|<b>b</b>")]
    public void A_text_is_cut_into_units_that_each_carry_their_tags(string text, string units)
    {
        var parser = new RichTextTagParser();
        parser.Parse(text);

        Assert.Equal(units.Split('|'), parser.Units);
    }

    /// <summary>
    /// θ stands for a break inside the parser, so a θ in the source text becomes a line break too.
    /// Reading the full content also leaves the parser empty.
    /// </summary>
    [Theory]
    [InlineData("AB/nC", "AB\nC")]
    [InlineData("<b>a/nb</b>", "<b>a</b><b>\n</b><b>b</b>")]
    [InlineData("one θ two", "one \n two")]
    public void Line_breaks_show_wherever_they_stand(string text, string shown)
    {
        var parser = new RichTextTagParser();
        parser.Parse(text);

        Assert.Equal(shown, parser.ToFullContent());
        Assert.True(parser.Empty());
    }

    [Fact]
    public void A_text_types_out_at_its_interval_and_reports_its_end_on_the_next_frame()
    {
        using var stage = new Stage();
        var (typewriter, label, ends) = Typewriter(stage);

        // At 30 frames a second a unit takes two frames.
        typewriter.DoPlay("0123456789", 0, skip: true, join: false, label);
        // Nineteen frames make nine whole units of two frames, so the tenth digit is still
        // missing.
        stage.Step(19);
        Assert.Equal("012345678", label.Text);

        stage.Step();
        Assert.Equal(("0123456789", 0), (label.Text, ends.Count));
        stage.Step();
        Assert.Single(ends);
    }

    [Fact]
    public void A_joined_line_follows_the_text_shown_and_keeps_it_when_completed()
    {
        using var stage = new Stage();
        var (typewriter, label, ends) = Typewriter(stage);

        typewriter.DoPlay("Aye.", 0, skip: true, join: false, label);
        stage.Run(.5f);
        // Four units need eight frames, so after half a second the first line has ended and been
        // reported. Joining adds to it.
        typewriter.DoPlay(" Build well.", 0, skip: true, join: true, label);
        stage.Step(3);
        // Three frames are too few for the new line; Skip fills in the rest, and its end comes one
        // frame later.
        typewriter.Skip();

        Assert.Equal("Aye. Build well.", label.Text);
        stage.Step();
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void The_same_text_again_shows_whole_at_once_and_still_reports_its_end()
    {
        using var stage = new Stage();
        var (typewriter, label, ends) = Typewriter(stage);

        typewriter.DoPlay("Hello", 0, skip: false, join: false, label);
        stage.Run(.5f);
        typewriter.DoPlay("Hello", 0, skip: false, join: false, label);

        // No frame has passed since the second call.
        Assert.Equal("Hello", label.Text);
        stage.Step();
        Assert.Equal(2, ends.Count);
    }

    static (TextTypewriter, Label, List<int>) Typewriter(Stage stage)
    {
        var ends = new List<int>();
        var typewriter = stage.Spawn(new TextTypewriter { intervalOfSeconds = .06f, autoPlay = true });
        typewriter.onCompleted = () => ends.Add(1);
        var label = stage.Add(new Node("Text").Add(new Label()));
        stage.Step();
        return (typewriter, label, ends);
    }
}
